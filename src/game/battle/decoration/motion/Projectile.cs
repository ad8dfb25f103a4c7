namespace GameClient;

/// <summary>A straight shot for show, which stops at its target or when its time is up.</summary>
public sealed class Projectile : Component, IFrameStep
{
    public float disappearAfterTime = 3;
    public float movementSpeed = 1;

    private float disappearTimer;
    private bool isActive;
    private Vector3 direction;
    private Vector3 startPosition;
    private Vector3 targetPosition;
    private float distanceToTarget;

    /// <summary>The share of the way that is behind it.</summary>
    private float movementValue;

    /// <summary>Does nothing while a shot is under way.</summary>
    public void Fire(Vector3 target, Vector3 spawnPosition, Vector3 Direction, float speed)
    {
        if (isActive)
            return;
        (isActive, disappearTimer, movementValue, movementSpeed) = (true, 0, 0, speed);
        (startPosition, targetPosition) = (spawnPosition, target);
        direction = Direction == Vector3.Zero ? Direction : Vector3.Normalize(Direction);
        distanceToTarget = Vector3.Distance(spawnPosition, target);
        Transform.Position = spawnPosition;
    }

    public void OnFrame()
    {
        if (!isActive)
            return;
        disappearTimer += Clock.Delta;
        movementValue += distanceToTarget > 0 ? movementSpeed * Clock.Delta / distanceToTarget : 1;
        if (disappearTimer > disappearAfterTime || movementValue > 1)
            Explode();
        movementValue = Math.Min(movementValue, 1);
        Transform.Position = Vector3.Lerp(startPosition, targetPosition, movementValue);
    }

    public void Explode() => (isActive, disappearTimer) = (false, 0);

    public bool GetIsActive() => isActive;

    /// <summary>One whole second's flight in the direction it was fired, however long the frame.</summary>
    public void MoveWithoutTargetHit() => Transform.MoveBy(direction * movementSpeed);
}
