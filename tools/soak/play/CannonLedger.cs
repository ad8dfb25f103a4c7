namespace Cubefall.Tools;

/// <summary>
/// Keeps the books of the main field from frame to frame, across scenes and restarts. Merging keeps the cannons'
/// worth; only a sale lowers it, and only a payment, a video or a box raises it.
/// </summary>
internal sealed class CannonLedger
{
    private const int CannonsInBigBox = 4;

    /// <summary>The host's answer reaches the game a little after its card has gone.</summary>
    private const int FramesToPayForVideo = 3;

    private Stock? last;
    private int framesSinceVideo = FramesToPayForVideo;

    public void Check()
    {
        framesSinceVideo = Live<VideoCard>.All.MoveNext() ? 0 : framesSinceVideo + 1;
        if (!View.HasField)
            return;
        var now = TakeStock();
        if (last is { } before)
            Compare(before, now);
        last = now;
    }

    private static Stock TakeStock()
    {
        var stock = new Stock { Diamonds = Client.Ins.Player.Diamond, Coins = Client.Ins.Player.Coin };
        for (var level = 1; level <= Client.Ins.Cannon.MaxCannonLevel; level++)
            stock.Purchases += Client.Ins.Shop[level]!.BuyTimes;
        foreach (var box in Live<RewardBox>.All)
            stock.LittleBoxes += box.boxType == BoxType.LittleRewardBox ? 1 : 0;

        foreach (var cannon in Live<Cannon>.All)
        {
            if (cannon.isUseToShow)
                continue;
            if (cannon.Slot is not { Transform.Children.Count: 1 } slot)
                throw new SoakFailure($"{cannon} has no slot to itself.");
            var strayed = (cannon.Transform.Position - slot.Transform.Position) with { Y = 0 };
            if (
                strayed.Length() > 1
                && cannon is { isDraging: false, IsComposing: false, IsAwaitingSale: false }
            )
                throw new SoakFailure($"{cannon} was left {strayed} from its slot.");

            var worth = 1L << (cannon.Data.Level - 1);
            stock.Cannons++;
            stock.Worth += worth;
            stock.OnTrash += cannon.IsAwaitingSale ? worth : 0;
        }
        return stock;
    }

    private void Compare(Stock before, Stock now)
    {
        var gain = now.Worth - before.Worth;
        if (gain < 0 && now.Coins > before.Coins)
            gain += before.OnTrash - now.OnTrash;
        var isPaid = now.Diamonds != before.Diamonds || framesSinceVideo <= FramesToPayForVideo;
        var due =
            now.Purchases
            - before.Purchases
            + Math.Max(0, before.LittleBoxes - now.LittleBoxes)
            + (isPaid ? CannonsInBigBox : 0);

        if (
            gain < 0
            || gain == 0 && (now.Purchases > before.Purchases || now.LittleBoxes < before.LittleBoxes)
        )
            throw new SoakFailure($"A cannon was lost: {before} became {now}.");
        if (gain > 0 && due == 0 || now.Cannons - before.Cannons > due)
            throw new SoakFailure($"A cannon came from nowhere: {before} became {now}.");
    }

    /// <param name="Worth">In cannons of the first level.</param>
    /// <param name="OnTrash">The worth that the player is being asked to sell.</param>
    private record struct Stock(
        int Cannons,
        long Worth,
        long OnTrash,
        int LittleBoxes,
        int Purchases,
        double Coins,
        int Diamonds
    );
}
