namespace GameClient;

/// <summary>A bullet's two looks. Each is one of ten, chosen when first needed and kept for the bullet's life.</summary>
public sealed class BulletLooks : Component
{
    private const int Variants = 10;

    private SceneObject? nowNormalEffect;
    private SceneObject? nowDoubleEffect;

    public required SceneObject goNormal { get; init; }
    public required SceneObject goDoubleSpeed { get; init; }

    public static int DrawVariant() => Dice.Int(1, Variants + 1);

    /// <summary>Makes the look of that kind, unless the bullet has one already.</summary>
    public void Prepare(bool isDoubleSpeed, int variant)
    {
        if (isDoubleSpeed)
            nowDoubleEffect ??= Make($"Object/DoubleBullet/DoubleBullet_{variant}", goDoubleSpeed);
        else
            nowNormalEffect ??= Make($"Object/NormalBullet/NormalBullet_{variant}", goNormal);
    }

    public void Show(bool isDoubleSpeed) =>
        (goNormal.Active, goDoubleSpeed.Active) = (!isDoubleSpeed, isDoubleSpeed);

    private static SceneObject Make(string path, SceneObject holder) =>
        (
            UResources.Load<Template>(path) ?? throw new ContentException($"There is no template \"{path}\".")
        ).Create(holder.Transform);
}
