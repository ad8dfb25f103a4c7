namespace RIdezuv.UI;

/// <summary>Fills the list on its own object with random colours.</summary>
public sealed class MyController : Component
{
    public int count = 151;

    protected override void OnFirstFrame() =>
        Get<SimpleScroller>().SetDatas(Enumerable.Range(0, count).Select(_ => RandomColor()).ToList());

    private static Color RandomColor() => new(Dice.Float(0, 1), Dice.Float(0, 1), Dice.Float(0, 1));
}
