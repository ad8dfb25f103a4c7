namespace GameClient;

/// <summary>The rules of aiming and firing that the cannons of all modes share.</summary>
public static class Gunnery
{
    /// <summary>Cannons stand, and bullets fly, this high above the field.</summary>
    public const float BarrelHeight = 5;

    public const float TurnSeconds = 0.3f;
    public const string RecoilClip = "Recoil";

    private const float Sight = 10000;

    /// <summary>The nearest of the older half of the enemies, who are furthest down the field. There must be one.</summary>
    public static T Target<T>(IReadOnlyList<T> enemies, Vector3 from)
        where T : Component
    {
        var (choice, best) = (enemies[0], Sight);
        for (var i = 0; i < enemies.Count / 2; i++)
        {
            var distance = Vector3.Distance(from, enemies[i].Transform.Position);
            if (distance < best)
                (choice, best) = (enemies[i], distance);
        }
        return choice;
    }

    /// <summary>Of one bullet, with the player's attack buff.</summary>
    public static long Damage(CannonData data) => (long)(data.AttackDamage * (1 + Client.Ins.Game.ATKBuff));

    public static void ShowShot(ClipPlayer recoil, SceneObject flash)
    {
        recoil.Play(RecoilClip);
        // The flash plays once each time it is switched on.
        flash.Active = false;
        flash.Active = true;
    }

    /// <summary>Plays the sound of a cannon's shot of that number. Fast cannons sound only every few shots.</summary>
    public static void PlayShot(CannonData data, int fireNum)
    {
        var every = data.AttackRate switch
        {
            > 0.1f => 1,
            >= 0.05f => 2,
            >= 0.03f => 3,
            _ => 5,
        };
        if (fireNum % every == 0)
            AudioManager.Ins.PlayAudio(AudioManager.Ins.Attack);
    }
}
