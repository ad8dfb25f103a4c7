namespace Cubefall.Driver;

public sealed partial class GameDriver
{
    /// <summary>Gives the open wheel's whole chance to one prize, or to none.</summary>
    public void RigWheel(LuckyTurnItemType? prize)
    {
        foreach (var sector in Showing<LuckyTurnDialog>().items)
            sector.probability = sector.type == prize ? 100 : 0;
    }
}
