/*
 * Draws one day's cell; the dialog calls SetOrigin first to clear the highlight and the signed
 * mark, then sets the amount and whatever mark the day needs.
 */
namespace UI;

/// <summary>One day of the sign-in cycle.</summary>
public sealed class SignItem : Component
{
    public required SceneObject goSigned;
    public required Image normalBg;
    public required Image todayBg;
    public required Image tick;
    public required Text amount;

    public void SetOrigin()
    {
        todayBg.Object.Active = false;
        goSigned.Active = false;
    }

    public void SetAmount(int amount) => this.amount.Value = $"+{amount}";

    public void SetToday(bool show)
    {
        normalBg.Object.Active = !show;
        todayBg.Object.Active = show;
    }

    public void SetTick()
    {
        goSigned.Active = true;
        // Read before the jump to 1.5, because the tween shrinks the tick back to this scale.
        var ownScale = tick.Transform.LocalScale;
        tick.Transform.LocalScale = new(1.5f);
        Tween.Scale(tick.Transform, ownScale, seconds: 0.3f);
    }
}
