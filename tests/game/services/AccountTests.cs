/*
 * Drives the account dialog of a launched game against a loopback server that stands in for the
 * account service. Each test gives the server its replies, opens the login, and works the dialog
 * by its labels and fields. It then compares three things: the values the login callback left in
 * answers, the text of the requests the server received, and what the game shows. The server is
 * created before the game, which needs its address at launch.
 */
using Cubefall.Servers;

namespace Cubefall.Game.Tests;

public sealed class AccountTests : IDisposable
{
    private const string LoginPath = "/ucenter/user/login_with_username";
    private const string RegisterPath = "/ucenter/user/register_with_username";
    private const string VisitorPath = "/ucenter/user/login_with_visitor";
    private const string BindPath = "/ucenter/user/bind_card";
    private const string Device = "appid=app-7&device=test-device&version=1000000";
    /// <summary>
    /// What a login hands to its caller: the appid comes from the TavoAppID flag set in the
    /// constructor, openid and token from the reply that Welcome builds.
    /// </summary>
    private const string LoginData = """{"type":"tavo","appid":"app-7","openid":"o1","token":"t&k#n"}""";
    /// <summary>
    /// Eighteen characters ending in a lower-case x, which has to pass the card check and reach the
    /// server unchanged.
    /// </summary>
    private const string Card = "11010519491231002x";

    private readonly LoopbackServer server = new();
    private readonly List<string?> answers = [];
    private readonly GameDriver game;

    public AccountTests()
    {
        game = GameDriver.Launch(Saves.Settled, Online.AccountsAt(server.Address));
        game.WithFlags(
            new()
            {
                ["UseTavo"] = true,
                ["TavoAppID"] = "app-7",
                ["SupportQRCode"] = true,
            }
        );
    }

    private DADuzaUI Dialog => game.Showing<DADuzaUI>();

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void A_login_is_refused_then_accepted_and_repeats_itself_at_the_next_start()
    {
        // The handler looks at the decoded form, so the login is accepted just when the ampersand
        // and equals sign in the password survive the escaping.
        server.Answer(
            LoginPath,
            request => request.Form["pwd"] == "p&ss=1" ? Welcome(true) : """{"code":3,"msg":"No"}"""
        );
        Open();
        Press("Log in");
        Assert.True(game.Reads(LString.UI_DADUZAUI_DOLOGIN.ToLocalized()));
        LogIn("wrong");
        Assert.True(game.Reads("No") && game.Reads("•••••"));
        LogIn("p&ss=1");

        // A single entry after two attempts: the refusal keeps the dialog open and does not call
        // back.
        Assert.Equal([LoginData], answers);
        Assert.False(game.IsShowing<DADuzaUI>());
        // Index 1 is the second, accepted attempt. Its password p&ss=1 must travel as p%26ss%3D1,
        // or the form would split it into two fields.
        Assert.Equal("username=player&pwd=p%26ss%3D1&" + Device, server.RequestsTo(LoginPath)[1].Text);
        Assert.DoesNotContain(game.Log.Lines, line => line.Level == LogLevel.Trace);

        Client.Ins.Login.OpenUserCenter();
        Assert.Equal(
            """?data={"appid":"app-7","device":"test-device","openid":"o1","token":"t&k#n","username":"player","redirect":false}""",
            Uri.UnescapeDataString(game.Device.OpenedLinks.Single().Query)
        );

        // Nothing is typed after this restart. The server still insists on the right password, so
        // the data can come back only if the game kept the credentials and sent them again.
        Client.Ins.RestartGame();
        game.WaitWithAnswers(seconds: 1);
        Assert.Equal(LoginData, $"{Client.Ins.Login.LoginData}");
        Assert.False(game.IsShowing<DADuzaUI>());
    }

    [Fact]
    public void On_a_television_a_new_player_agrees_registers_and_binds_a_card_with_no_secret_logged()
    {
        server.Answer(RegisterPath, Welcome(hasCard: false));
        // The reply repeats the card number as its message, so a log of the server's answer would
        // give the number away and fail the check at the end. The code is the text "0" here, not a
        // number, and still means success.
        server.Answer(BindPath, request => $$"""{"code":"0","msg":"{{request.Form["cardid"]}}"}""");
        game.AsTelevision();
        server.Answer("/api/Adv/get_adv", "{}");
        Open();
        Assert.True(game.Reads(DADuzaLogin.LoginTip));
        Press("Quit game");
        Assert.True(game.Device.HasQuit);
        Press("Read the user agreement");
        Assert.Equal(
            server.Address + "/ucenter/user/license.html",
            QRCodeTests.Scan(game.Showing<QRCodeDialog>().imgQRCode.Picture)
        );
        game.Tap(Key.Escape);
        Press("Agree");
        Assert.True(DADuzaLogin.UserAgree);

        Press("Forgot password?");
        Assert.Equal(
            server.Address + "/ucenter/user/reset_password.html",
            QRCodeTests.Scan(Dialog.imgQRCode.Picture)
        );
        Press("Back");
        Press("Sign up");
        game.Fill(Dialog.inpRegisterUserName, "player");
        game.Fill(Dialog.inpRegisterPassword, "secret@1");
        game.Fill(Dialog.inpRegisterCheck, "secret@1");
        // The field is filled but its content must not be readable on the screen.
        Assert.False(game.Reads("secret@1"));
        Press("Sign up");
        game.Fill(Dialog.inpCardName, "张三");
        game.Fill(Dialog.inpCardID, Card);
        Press("OK");

        Assert.Equal([LoginData], answers);
        Assert.True(game.Reads("实名注册成功") && !game.IsShowing<DADuzaUI>());
        Assert.Equal(
            "username=player&pwd=secret%401&" + Device,
            server.RequestsTo(RegisterPath).Single().Text
        );
        // The name goes out as percent-encoded UTF-8, three bytes for each of its two characters,
        // and the token t&k#n becomes t%26k%23n.
        Assert.Equal(
            $"cardname=%E5%BC%A0%E4%B8%89&cardid={Card}&token=t%26k%23n",
            server.RequestsTo(BindPath).Single().Text
        );
        var log = string.Join('\n', game.Log.Lines);
        // At a level that the desktop prints.
        Assert.Contains((LogLevel.Trace, "[DADuza] BindCard"), game.Log.Lines);
        // Both passwords are looked for: secret@1 was typed, while p&ss=1 came in the server's
        // reply. So neither the requests nor the replies may be logged in full.
        Assert.All(
            ["secret@1", "p&ss=1", "t&k#n", "张三", Card],
            secret => Assert.DoesNotContain(secret, log)
        );
    }

    [Fact]
    public void A_visitor_with_no_card_is_asked_for_one_over_the_board_at_the_next_start()
    {
        // Two paths need a reply: the first start enters as a visitor, and the next one logs in
        // with the name and password that the visitor's reply brought.
        server.Answer(VisitorPath, Welcome(hasCard: false));
        server.Answer(LoginPath, Welcome(hasCard: false));
        Open();
        Press("Play as guest");
        game.Tap(Key.Escape);
        // Leaving the card question with Escape ends the login with null, although the server had
        // accepted the visitor.
        Assert.Equal([null], answers);
        Assert.Equal(Device, server.RequestsTo(VisitorPath).Single().Text);

        // The account is on the disk at once, for the player's eyes only.
        var store = Path.Join(DataFolder.Path, "settings-store.json");
        var stored = File.ReadAllText(store);
        Assert.Contains(MD5Util.GetMD5("DADuza_Password"), stored);
        // Just the tail of p&ss=1 is searched for, because JSON may write the ampersand as an
        // escape and a search for the whole password would then miss a plain copy.
        Assert.DoesNotContain("ss=1", stored);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(store));

        // The stored name alone switches the account pass on.
        game.WithFlags([]);
        Client.Ins.RestartGame();
        game.WaitWithAnswers(seconds: 1.5);
        game.Click(Dialog.inpCardName);
        game.Tap(Key.Escape);
        game.Tap(Key.Escape);
        Assert.True(game.IsShowing<MainBoard>() && !game.IsShowing<DADuzaUI>());
    }

    [Fact]
    public void Without_the_account_pass_the_hosts_login_stands()
    {
        // The login data is part of the host's answer to Init. The login that follows calls the
        // host once and sends the account server nothing.
        game.Host.Answers[HostFunction.Init] = """{"LoginData":{"id":1}}""";
        Open();
        Assert.Equal("""{"id":1}""", $"{Client.Ins.Login.LoginData}");
        Assert.Equal("""{"autoVisitor":false}""", game.Host.CallsOf(HostFunction.Login).Single()[0]);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void Names_passwords_and_cards_are_checked_before_they_are_sent()
    {
        game.WaitForScene("Main");
        // The first rule that fails gives the message, in the order empty field, name, password,
        // repeat. So "abc" with a bad password and a wrong repeat is still told about the name.
        // "sec[ret" passes the password rule that "sec-ret" fails, and therefore gets as far as
        // the repeat "x", which differs.
        Assert.Equal(
            [
                LString.UI_DADUZAUI_DOREGISTER.T(),
                LString.UI_DADUZAUI_DOREGISTER_1.T(),
                LString.UI_DADUZAUI_DOREGISTER_1.T(),
                LString.UI_DADUZAUI_DOREGISTER_2.T(),
                LString.UI_DADUZAUI_DOREGISTER_3.T(),
            ],
            new List<string?>
            {
                AccountRules.CheckRegistration("abc", "secret", ""),
                AccountRules.CheckRegistration("abc", "sec-ret", "x"),
                AccountRules.CheckRegistration("player\n", "secret", "secret"),
                AccountRules.CheckRegistration("player", "sec-ret", "x"),
                AccountRules.CheckRegistration("player", "sec[ret", "x"),
            }
        );
        // Too short, a Latin letter, and a line break at the end, which a pattern ending in a
        // dollar sign would let through.
        Assert.All(
            ["张", "张a", "张三\n"],
            name => Assert.Equal("您输入的姓名不正确", AccountRules.CheckCard(name, Card))
        );
        // A name may contain the middle dot, and the older number of fifteen digits is accepted
        // beside the one of eighteen.
        Assert.Null(AccountRules.CheckCard("买买提·艾力", "110105491231002"));
        // In turn: seventeen digits, fourteen digits, eighteen with the month 13, and a valid
        // fifteen followed by a line break.
        Assert.All(
            ["11010519491231002", "11010549123100", "110105194913310021", "110105491231002\n"],
            number => Assert.Equal("您输入的身份证号不正确", AccountRules.CheckCard("张三", number))
        );
    }

    [Theory]
    [MemberData(nameof(BadServer.Faults), MemberType = typeof(BadServer))]
    public void A_bad_server_neither_holds_up_the_start_nor_loses_the_credentials(ServerFault fault)
    {
        using var bad = new BadServer(fault);
        Online.MoveTo(bad);
        (DADuzaLogin.Username, DADuzaLogin.Password) = ("player", "secret");
        game.WaitWithAnswers(seconds: 1, bad.Patience);
        // The start tries the stored name by itself. Whatever the fault, the board must come up,
        // with no login data set.
        Assert.True(game.IsShowing<MainBoard>());
        Assert.Null(Client.Ins.Login.LoginData);

        bool? isBound = null;
        DADuzaLogin.BindCard("张三", Card, bound => isBound = bound);
        game.WaitWithAnswers(seconds: 0.1, bad.Patience);
        // The callback has to come with false, since null would mean it never ran. The wait
        // indicator must be gone and the password still there for a later attempt.
        Assert.Equal((false, false, "secret"), (isBound, game.IsShowing<WaitTip>(), DADuzaLogin.Password));
    }

    /// <summary>
    /// With three dollar signs, three braces enclose an expression. Of the five that end the text,
    /// the last two are therefore JSON and close data and the reply.
    /// </summary>
    private static string Welcome(bool hasCard) =>
        $$$"""{"code":0,"data":{"username":"player","password":"p&ss=1","open_id":"o1","token":"t&k#n","id_card":{{{(hasCard ? "true" : "false")}}}}}""";

    /// <summary>
    /// Waits for the start to settle, then asks for a login as a player would. Each callback adds
    /// one entry to answers, null when the login ended without data.
    /// </summary>
    private void Open()
    {
        game.WaitWithAnswers(seconds: 1.5);
        Client.Ins.Login.Login(isAuto: false, data => answers.Add(data?.ToString()));
        game.Wait(seconds: 0.4);
    }

    /// <summary>
    /// The wait after the click gives the request behind the button time to be answered, so a
    /// caller can check the outcome right away.
    /// </summary>
    private void Press(string label)
    {
        game.ClickOn(label);
        game.WaitWithAnswers(seconds: 0.5);
    }

    private void LogIn(string password)
    {
        game.Fill(Dialog.inpLoginUserName, "player");
        game.Fill(Dialog.inpLoginPassword, password);
        Press("Log in");
    }
}
