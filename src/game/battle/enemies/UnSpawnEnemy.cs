namespace GameClient;

/// <summary>The bottom line of the main field. A cube that touches it brings down lightning on them all.</summary>
public sealed class UnSpawnEnemy : Singleton<UnSpawnEnemy>, IEnterStep
{
    /// <summary>Raised after a clear that a cube has caused, and not after the one that opens a boss fight.</summary>
    public static readonly ClientEvent EventUnSpawnAll = new();

    private Routine? storm;

    /// <summary>The lightning.</summary>
    public required SceneObject goEff { get; init; }

    public void OnEnter(Volume other)
    {
        if (other.Object.Tag != GoTag.Enemy)
            return;
        SpawnEnemy.Ins.UnSpawnAll();
        EventUnSpawnAll.Trigger();
    }

    public void ClearAllEff()
    {
        // A clear that follows hard on another gets lightning of its own.
        storm?.Stop();
        goEff.Active = false;
        goEff.Active = true;
        AudioManager.Ins.PlayAudio(AudioManager.Ins.Lightning);
        storm = this.After(SpawnEnemy.ClearSeconds, () => goEff.Active = false);
    }
}
