namespace Cubefall.Driver;

public sealed partial class GameDriver
{
    private const double PopInSeconds = 0.5;

    /// <summary>The object of that name on the main board, showing or not.</summary>
    public SceneObject OnBoard(string name) =>
        Showing<MainBoard>().Object.Tree(includeInactive: true).Single(part => part.Name == name);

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
        this.Click(In<TDialog>(button));
    }

    /// <summary>The active object of that name in a screen that is showing.</summary>
    public SceneObject In<TScreen>(string name)
        where TScreen : Component => Showing<TScreen>().Object.Tree().Single(part => part.Name == name);

    /// <summary>Shows a dialog, and lets it pop in.</summary>
    public void Open(Action show)
    {
        show();
        Wait(PopInSeconds);
    }
}
