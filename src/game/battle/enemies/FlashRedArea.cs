namespace GameClient;

/// <summary>The ground before the bottom line, which throbs while an enemy is on it.</summary>
public sealed class FlashRedArea : GenericSingleton<FlashRedArea>
{
    private const float PeakAlpha = 0.5f;

    private Figure _sprite = null!;
    private Color _spriteColor;
    private Tween flash;

    /// <summary>Flashes, unless it is doing so. The way there and the way back are one loop each.</summary>
    public void SetAlpha(float time, int loop)
    {
        if (!flash.IsDone)
            return;
        _sprite.Material.Color = _spriteColor;
        flash = Tween
            .Tint(
                _sprite,
                static it => it.Material.Color,
                static (it, color) => it.Material.Color = color,
                _spriteColor with
                {
                    A = PeakAlpha,
                },
                time
            )
            .Repeated(loop, backAndForth: true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _sprite = Get<Figure>();
        _spriteColor = _sprite.Material.Color;
    }
}
