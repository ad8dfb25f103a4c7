namespace Cubefall.Game.Tests;

public sealed class ShopDialogTests
{
    private static ShopModule Shop => Client.Ins.Shop;
    private static PlayerModule Player => Client.Ins.Player;

    // One letter a level: coins, diamonds, video, or a dash for locked.
    [Theory]
    [InlineData(3, "CCC-")]
    [InlineData(5, "CCCCC-")]
    [InlineData(6, "CCCCC-")]
    [InlineData(8, "CCCCCD--")]
    [InlineData(10, "CCCCCVDD--")]
    [InlineData(13, "CCCCCCCCVDD---")]
    public void What_a_level_costs_depends_on_how_far_it_is_below_the_best(int best, string offers)
    {
        using var game = Slots.Quiet(Saves.Settled.WithUnlocked(best));
        var list = game.OpenShop().scrCannon;

        var shown = Enumerable
            .Range(0, list.ItemCount)
            .Select(index =>
            {
                list.GlideToItem(index);
                game.Step();
                return OfferOf(game.ShopCell(index + 1));
            });

        Assert.Equal(offers, string.Concat(shown));
    }

    [Fact]
    public void A_faulty_shop_is_told_of_where_it_is_opened_and_not_while_the_board_makes_it_ahead()
    {
        using var content = new TemporaryFolder();
        foreach (var file in Directory.EnumerateFiles(GameContent.Folder, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(content.Path, Path.GetRelativePath(GameContent.Folder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        File.WriteAllText(
            Path.Combine(content.Path, "templates/UI/Menu/ShopDialog.xml"),
            "<Rect><Nonsense /></Rect>"
        );
        var faulty = new ResourceLibrary(content.Path, new TypeCatalog(GameContent.Assemblies));
        using var game = Slots.Quiet(Saves.Settled.WithUnlocked(12), new() { Resources = faulty });
        game.Wait(seconds: 3);
        Assert.DoesNotContain(game.Log.Lines, line => line.Level == LogLevel.Error);

        game.Click(game.OnBoard("Shop"));
        Assert.Equal(1, game.Log.ExpectError("ShopDialog.xml:1: <Nonsense>: there is no such component"));
    }

    [Fact]
    public void A_cannon_bought_with_coins_makes_the_next_dearer()
    {
        using var game = Slots.Quiet(Saves.Settled.WithUnlocked(2).WithCoins(1100));
        game.OpenShop();

        game.Click(game.ShopCell(2).btnCoinBuy);
        Assert.Equal((200, 2, "x963"), (Player.Coin, game.SavedBench[0], game.ShopCell(2).txtCoinCost.Value));

        game.Click(game.ShopCell(2).btnCoinBuy);
        Assert.Equal((200, 0), (Player.Coin, game.SavedBench[1]));
        Assert.True(game.IsShowing<AdsCoinDialog>());
    }

    [Fact]
    public void The_free_cannon_is_the_one_pressed_though_the_list_has_moved_and_then_costs_coins()
    {
        using var game = Slots.Quiet(Saves.Settled.WithUnlocked(20));
        game.Host.Video = VideoEnding.Playing;
        var list = game.OpenShop().scrCannon;

        game.Click(game.ShopCell(16).btnAds);
        list.GlideToItem(0);
        game.Step();
        game.Host.FinishVideo();
        game.Wait(seconds: 0.1);
        list.GlideToItem(15);
        game.Step();

        Assert.Equal(16, game.SavedBench[0]);
        Assert.Equal(180, Shop.AdsTime, tolerance: 1f);
        Assert.Equal("C", OfferOf(game.ShopCell(16)));
    }

    [Fact]
    public void With_a_full_bench_nothing_is_paid_and_no_cooldown_starts()
    {
        var save = Saves.WithBench([.. Enumerable.Repeat(10, 14)]).WithCoins(9000).WithDiamonds(99);
        using var game = Slots.Quiet(save);
        game.OpenShop();

        game.Click(game.ShopCell(5).btnCoinBuy);
        game.Click(game.ShopCell(6).btnAds);
        game.Click(game.ShopCell(7).btnDiamondBuy);
        game.Wait(seconds: 0.1);

        Assert.Equal((9000, 99, 0), (Player.Coin, Player.Diamond, Shop.AdsTime));
        Assert.True(game.Reads("Your bench is full"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Buffs_are_bought_in_order_until_the_coins_run_out(bool bankIsOffered)
    {
        var save = Saves.Settled.With("ModBank", "BankCoinNum", 1e9);
        using var game = Slots.Quiet(save);
        Player.Coin = Shop.GetATKBuffData(1)!.Price + Shop.GetBuyBuffData(1)!.Price;
        Client.Ins.Config.UpdateThirdConfig(new() { ["SupportIAP"] = bankIsOffered });
        game.Click(game.OpenShop().buff);
        Assert.True(AttackCell(game, 2).goLock.Active);

        game.Click(AttackCell(game, 1).goBuy);
        game.Click(game.AllShowing<BuffItem>().Single(cell => cell.BuyBuffData?.Level == 1).goBuy);
        game.Click(AttackCell(game, 2).goBuy);

        Assert.Equal((0, 1, 1), (Player.Coin, Shop.MaxUnlockATKBuffLv, Shop.MaxUnlockBuyBuffLv));
        Assert.True(AttackCell(game, 1).goHave.Active && game.Reads("Attack +5.00%"));
        Assert.Equal(
            (bankIsOffered, !bankIsOffered),
            (game.IsShowing<BankDialog>(), game.IsShowing<AdsCoinDialog>())
        );
    }

    [Fact]
    public void The_tutorial_leads_from_the_fifth_rank_to_a_free_attack_buff()
    {
        var save = Saves.Settled.With("ToturialModule", "NowToturial", ToturialStep.Shop);
        using var game = Slots.Quiet(save.WithUnlocked(6).WithRank(4).WithKillsForBoss().WithCoins(0));
        game.Click(game.OnBoard("Rank"));
        game.ClickIn<CareerDialog>("ChangeRank");
        game.ClickIn<ChangeRankDialog>("Up");
        game.ClickIn<RankRewardDialog>("Get");

        Follow(ToturialType.OpenShop, () => game.OnBoard("Shop"));
        Follow(ToturialType.OpenBuff, () => ShopDialog.Ins!.buff.Object);
        Assert.Equal(
            CommonUtility.FormatBigNum(Shop.GetATKBuffData(1)!.Price),
            AttackCell(game, 1).txtCost.Value
        );
        Follow(ToturialType.BuyBuff, () => AttackCell(game, 1).goBuy);

        Assert.Equal((0, 1, null), (Player.Coin, Shop.MaxUnlockATKBuffLv, ToturialDialog.Panel));
        Assert.Equal(ToturialStep.Finished, game.Saved["ToturialModule"]["NowToturial"].AsInt());
        game.ClickIn<ShopDialog>("Close");
        Assert.False(ModMenu.Ins.IsDialogOpen);

        void Follow(ToturialType panel, Func<SceneObject> control)
        {
            game.Wait(seconds: 1);
            Assert.Equal(panel, ToturialDialog.Panel);
            game.Click(control());
        }
    }

    private static BuffItem AttackCell(GameDriver game, int level) =>
        game.AllShowing<BuffItem>().Single(cell => cell.AtkBuffData?.Level == level);

    private static string OfferOf(CannonItem cell) =>
        (cell.btnCoinBuy.Object.Active ? "C" : "")
        + (cell.btnDiamondBuy.Object.Active ? "D" : "")
        + (cell.btnAds.Object.Active ? "V" : "")
        + (cell.goLock.Active ? "-" : "");
}
