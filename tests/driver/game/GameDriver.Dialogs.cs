namespace Cubefall.Driver;

public sealed partial class GameDriver
{
    private const double PopInSeconds = 0.5;

    /// <summary>Presses the shop's button on the main board.</summary>
    public ShopDialog OpenShop()
    {
        this.Click(OnBoard("Shop"));
        Wait(PopInSeconds);
        return Showing<ShopDialog>();
    }

    public CannonItem ShopCell(int level) =>
        AllShowing<CannonItem>().Single(cell => cell.Info?.CannonData.Level == level);

    /// <summary>Presses the button of that name in a dialog, once the dialog has popped in.</summary>
    public void ClickIn<TDialog>(string button)
        where TDialog : Component
    {
        Wait(PopInSeconds);
        this.Click(Showing<TDialog>().Object.Tree().Single(part => part.Name == button));
    }
}
