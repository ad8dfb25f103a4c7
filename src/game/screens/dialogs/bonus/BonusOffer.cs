namespace UI;

/// <summary>
/// Offers a bonus for diamonds or for a video. The answer is true for diamonds, which the asker checks and takes.
/// Closed with no answer, the bonus is lost.
/// </summary>
public abstract class BonusOffer : UIBehaviour
{
    public required Text txtDiamondCost;

    private Action<bool>? action;

    public void BtnCostGetBonus() => Answer(isCost: true);

    protected void Offer(Action<bool>? action)
    {
        this.action = action;
        txtDiamondCost.Value = $"x{Client.Ins.Cannon.UnlockMaxCannonData.BonusCost}";
    }

    protected void Answer(bool isCost)
    {
        action?.Invoke(isCost);
        CloseScreen();
    }
}
