namespace GameClient;

/// <summary>What the player sees and feels of a fight. None of it changes how the fight goes.</summary>
public static class FieldEffects
{
    /// <summary>Takes an effect from the pool; it goes back by itself.</summary>
    public static SceneObject Show(string name, Transform at) =>
        GameManager.Ins.Pool.Spawn(name, PoolSpawnPos.Ins.trsEffect, at);

    /// <summary>The jolt of an enemy that has reached a line.</summary>
    public static void ShakeCamera()
    {
        if (Camera.Main is { } camera)
            Tween.Shake(camera.Transform, seconds: 2, strength: 3);
    }

    /// <summary>The short vibration of a kill.</summary>
    public static void Buzz()
    {
        if (AudioManager.Ins.IsVibrationOn)
            Client.Ins.Native.Vibrator(duration: 5, amplitude: 1);
    }
}
