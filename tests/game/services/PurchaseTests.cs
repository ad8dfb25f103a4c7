/*
 * Drives the store against a loopback order service and a scripted host, and checks purchases from
 * the product list to the diamonds in the save. An order from the service's list is created there,
 * handed to the host for payment, and then looked up in the pay results, which say what to grant;
 * the shipped list is bought through the host alone. Tests set the server's answers first, because
 * Start already runs the start-up requests. OpenStore and Buy then act as the player, who begins
 * with five diamonds.
 */
using Cubefall.Servers;

namespace Cubefall.Game.Tests;

public sealed class PurchaseTests : IDisposable
{
    private const string ListPath = "/api/order/getlist";
    private const string CreatePath = "/api/order/createorder";
    private const string ResultPath = "/api/order/getpayresult";
    /// <summary>
    /// The Chinese price differs from the 8 in Record, so a test can tell which of the two reaches
    /// the host.
    /// </summary>
    private const string Created = """{"P":{"orderId":"o-1","usPrice":1.5,"cnPrice":9.5}}""";
    /// <summary>
    /// A fragment without its outer braces, so that the expected bodies of both the list and the
    /// create request can be built from it.
    /// </summary>
    private const string Buyer = $$"""
        "appId":"{{Defines.ZELK_CENTER_APPID}}","pkgType":"test","udid":"test-device","uid":"test-device"
        """;

    private readonly LoopbackServer server = Online.QuietService();
    /// <summary>
    /// Set by Start, which a test must call before it uses the game; Dispose relies on it too.
    /// </summary>
    private GameDriver game = null!;

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void The_shipped_list_is_bought_from_the_host_alone()
    {
        Start(ownList: null);
        OpenStore();
        Assert.All(game.AllShowing<IAPItem>(), item => Assert.NotNull(item.imgIcon.Sprite));

        Buy("$ 0.99");
        Assert.True(game.Reads(LString.BUY_Failed.ToLocalized()));
        // Until now the host's standing answer made the order fail; this one lets it succeed.
        game.Host.Answers[HostFunction.Order] = "{}";
        Buy("$ 0.99");

        // The five diamonds from Start and the 60 of the product.
        Assert.Equal(65, game.SavedDiamonds);
        Assert.Equal(
            """{"id":1,"name":"diamonds_60","storeID":"cubefall.diamonds.60","uid":"test-device","usPrice":0.99,"cnPrice":6.0,"count":1,"desc":"60 diamonds","type":0}""",
            game.Host.CallsOf(HostFunction.Order)[1][0]
        );
        // The one request is the look-up of paid orders at start-up; neither purchase adds
        // another.
        Assert.Single(server.Requests, request => request.Path.StartsWith("/api/order/"));
    }

    [Fact]
    public void The_service_lists_creates_and_reports_an_order()
    {
        // Out of order, with a product that is not sold here, a repeated id and two that are malformed.
        server.Answer(
            ListPath,
            $$"""{"P":[{{Record(1, 3)}},{{Record(2, 1, type: 2)}},{{Record(3, 2, type: 1)}},{{Record(1, 0)}},{"id":4},7]}"""
        );
        server.Answer(CreatePath, Created);
        Start(ownList: "");
        OpenStore();
        // Product 2 has order 1 and product 1 has order 3, hence 2 before 1. Had the repeated
        // record with order 0 replaced the first, product 1 would lead.
        Assert.Equal([2, 1], game.AllShowing<IAPItem>().Select(item => item.data.ID));
        // One message each for the repeated id and the two malformed entries. Distinct allows for
        // the same message being logged again.
        Assert.Equal(3, game.Log.Lines.Where(line => line.Message.StartsWith("[IAP]")).Distinct().Count());
        // Maps each store ID to its product type, and includes product 3, which the store does not
        // show.
        Assert.Equal("""{"s1":0,"s2":2,"s3":1}""", game.Host.CallsOf(HostFunction.UpdatePrice).Single()[0]);

        server.Answer(
            ResultPath,
            """{"P":[{"payload":[[1000,5],[1001,1]],"count":2},{},{"payload":[[],[1000],[1000,7]],"count":1}]}"""
        );
        game.Host.Answers[HostFunction.Order] = "{}";
        Buy("$ 1.5");

        // The first order gives 5 × 2 = 10, as 1001 adds no diamonds. The empty order gives
        // nothing, and the last gives 7 because its two incomplete pairs are passed over.
        Assert.Equal(5 + 17, game.SavedDiamonds);
        Assert.True(game.Reads(LString.BUFFITEM_BTNBUY.ToLocalized()));
        Assert.Equal($"{{\"P\":{{{Buyer}}}}}", server.RequestsTo(ListPath)[0].Inflated);
        Assert.Equal(
            $"{{\"P\":{{{Buyer},\"id\":1,\"count\":1,\"payType\":\"test\"}}}}",
            server.RequestsTo(CreatePath).Single().Inflated
        );
        // The Chinese price is 9.5, from the created order, and not the 8 of the list.
        Assert.Equal(
            """{"id":1,"name":"p","storeID":"s1","uid":"test-device","usPrice":1.5,"cnPrice":9.5,"orderId":"o-1","count":1,"desc":"","type":0,"ext":{}}""",
            game.Host.CallsOf(HostFunction.Order).Single()[0]
        );
    }

    [Theory]
    [MemberData(nameof(BadServer.Faults), MemberType = typeof(BadServer))]
    public void A_purchase_ends_whichever_answer_is_bad(ServerFault fault)
    {
        using var bad = new BadServer(fault);
        server.Answer(ListPath, $$"""{"P":[{{Record(1, 1)}}]}""");
        server.Answer(CreatePath, Created);
        Start(ownList: "");
        OpenStore();
        // With no answer set the host leaves the order open, so the waiting dialog stays up until
        // the test answers by hand.
        game.Host.Answers.Remove(HostFunction.Order);

        // First the pay result, and then the order itself.
        game.ClickOn("$ 1.5");
        game.WaitWithAnswers(seconds: 0.2);
        Assert.True(game.IsShowing<WaitingDialog>());
        // The order already exists when the servers turn bad, so the first failure is in the pay
        // result. The second purchase then fails while its order is being created.
        Online.MoveTo(bad);
        // The second argument of the recorded call identifies the callback that is to be answered.
        game.Host.Answer((int)game.Host.CallsOf(HostFunction.Order).Single()[1], "{}");
        AssertFails();
        game.ClickOn("$ 1.5");
        AssertFails();

        void AssertFails()
        {
            game.WaitWithAnswers(seconds: 0.3, bad.Patience);
            Assert.False(game.IsShowing<WaitingDialog>());
            Assert.True(game.Reads(LString.BUY_Failed.ToLocalized()));
            Assert.Equal(5, Client.Ins.Player.Diamond);
        }
    }

    [Fact]
    public void Orders_found_paid_at_start_up_are_granted_even_across_a_restart()
    {
        const string Paid = """{"P":[{"payload":[[1000,40]],"count":2}]}""";
        server.Answer(ResultPath, Paid);
        Start(ownList: null);
        // 5 + 40 × 2 = 85.
        Assert.Equal(85, game.SavedDiamonds);

        // The answer comes in the frames when there is no player to pay.
        Client.Ins.IAP.Ready();
        // The first request came at start-up and the second comes from Ready. Only that one is
        // answered as paid, so a look-up after the restart cannot grant the order again, and the
        // total is 85 + 80 = 165.
        server.Answer(ResultPath, _ => server.RequestsTo(ResultPath).Count == 2 ? Paid : "{}");
        Client.Ins.RestartGame();
        game.WaitWithAnswers(seconds: 1);
        Assert.Equal(165, game.SavedDiamonds);
    }

    [Fact]
    public void An_order_with_an_absurd_count_or_amount_is_skipped_and_the_others_are_granted()
    {
        server.Answer(
            ResultPath,
            """{"P":[{"payload":[[1000,1]],"count":2000000},{"payload":[[1000,40]],"count":2},{"payload":[[1000,4294967297],[1000,-3]],"count":1}]}"""
        );
        Start(ownList: null);

        // Only the middle order counts: 5 + 40 × 2 = 85. The amount 4294967297 is 2^32 + 1 and
        // would turn into 1 if it were cut to 32 bits.
        Assert.Equal(85, game.SavedDiamonds);
        Assert.Single(game.Log.Lines, line => line.Message.StartsWith("[IAP]"));
    }

    [Fact]
    public void The_store_prices_restores_and_checks_what_is_not_consumed()
    {
        Start($"[{Record(1, 1)},{Record(2, 2, type: 2)}]");
        var (pack, pass) = (Client.Ins.IAP.Products[1], Client.Ins.IAP.Products[2]);
        game.Host.Raise("IAP.Update", """{"s2":"2,49 €"}""");
        // An unknown store ID is ignored, and an update that leaves out a product does not take
        // away its price.
        game.Host.Raise("IAP.Update", """{"other":"1 €"}""");
        Assert.Equal(("$1.5", "2,49 €"), (pack.LocalPrice, pass.LocalPrice));

        game.Host.Answers[HostFunction.Restore] = "{}";
        game.Host.Answers[HostFunction.CheckSubscription] = """{"IsAvailable":true}""";
        List<string> answers = [];
        foreach (var product in new[] { pack, pass })
        {
            product.Restore(goods => answers.Add($"{goods}"));
            product.CheckSubscription(answered => answers.Add($"{answered} {product.IsAvailable}"));
        }
        game.Wait(seconds: 0.1);
        // The host gives both products the same answers, but only the pass, of type 2, takes them.
        // The pack restores nothing and stays unavailable.
        Assert.Equal(["", "False False", "[[1000,10]]", "True True"], answers);
    }

    [Fact]
    public void Too_few_diamonds_for_a_cannon_or_for_double_speed_lead_to_the_store()
    {
        Start(ownList: null);
        RestingBaseManager.Ins.SpawnDiamondCannon(20);
        Assert.True(game.IsShowing<AdsDiamondDialog>() && game.IsShowing<IAPDialog>());
        // Two dialogs are open, so it takes two presses to get back.
        game.Tap(Key.Escape);
        game.Tap(Key.Escape);
        Assert.False(game.IsShowing<IAPDialog>());

        // Spends all five diamonds, so that double speed cannot be paid for.
        Client.Ins.Player.UseDiamond(5);
        DoubleSpeedDialog.Show();
        game.Showing<DoubleSpeedDialog>().BtnPayDiamond();
        Assert.True(game.IsShowing<IAPDialog>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_diamond_counter_leads_to_the_store_or_else_to_the_free_diamonds(bool hasStore)
    {
        Start(ownList: null);
        Client.Ins.Config.UpdateThirdConfig(new() { ["SupportIAP"] = hasStore });
        game.Click(game.Showing<OpenIAPDialog>());
        Assert.Equal(
            (hasStore, !hasStore),
            (game.IsShowing<IAPDialog>(), game.IsShowing<AdsDiamondDialog>())
        );
    }

    /// <summary>
    /// Builds one entry of the service's list. The id also sets the price and the store ID:
    /// Record(1, 3) costs 1.5, is sold as "s1" and sorts at 3.
    /// </summary>
    private static string Record(int id, int order, int type = 0) =>
        $$"""{"id":{{id}},"name":"p","payload":[[1000,10]],"info":{"type":{{type}}},"usPrice":{{id}}.5,"cnPrice":8,"googlePlayID":"s{{id}}","order":{{order}}}""";

    /// <param name="ownList">What a patch has put in the place of the shipped list.</param>
    private void Start(string? ownList)
    {
        game = GameDriver.Launch(Saves.Settled.WithDiamonds(5), Online.At(server.Address));
        game.WithFlags(new() { ["SupportIAP"] = true });
        // The list can be installed only once the root exists, and has to be there before the wait
        // below, in which the game loads its products.
        game.WaitUntil(() => Client.Ins.Exists());
        if (ownList is not null)
            Patches.Install("OfflineIAP", ownList, ".json");
        game.WaitWithAnswers(seconds: 1.5);
    }

    private void OpenStore()
    {
        game.Click(game.Showing<MainBoard>().goIAP);
        game.WaitWithAnswers(seconds: 0.5);
    }

    /// <summary>
    /// Suits only orders that end within the wait, since it asserts that the waiting dialog has
    /// gone. A test that keeps an order open clicks the price itself.
    /// </summary>
    private void Buy(string price)
    {
        game.ClickOn(price);
        game.WaitWithAnswers(seconds: 0.3);
        Assert.False(game.IsShowing<WaitingDialog>());
    }
}
