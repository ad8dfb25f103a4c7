namespace GameClient;

/// <summary>A cube of any mode: it has a life, and dies once when that is used up.</summary>
public abstract class CubeEnemy : BaseEnemy
{
    private const float PulseSeconds = 0.1f;

    private bool isDead;

    public long Life { get; set; }

    /// <summary>The visible cube, which swells at each hit; none for a cube that does not.</summary>
    public Transform? trsCube { get; init; }

    protected virtual float PulseScale => 1.15f;

    public sealed override void TakeDamage(long damage)
    {
        // Two bullets can land in one physics step; only the first may kill.
        if (isDead || !Object.IsActiveInScene)
            return;

        Life -= damage;
        ShowHit();
        Pulse();
        if (Life > 0)
            return;
        isDead = true;
        Dead();
    }

    protected abstract void Dead();

    protected void RollLife(EnemyData row) =>
        Life = (long)(Dice.Float(0, 1) * (row.MaxLife - row.MinLife) + row.MinLife);

    protected override void OnEnable()
    {
        isDead = false;
        // Its last life ended in the middle of a pulse.
        trsCube?.LocalScale = Vector3.One;
    }

    private void Pulse()
    {
        if (trsCube is not null)
            new Sequence(this)
                .Next(Tween.Scale(trsCube, PulseScale, PulseSeconds))
                .Next(Tween.Scale(trsCube, 1, PulseSeconds));
    }
}
