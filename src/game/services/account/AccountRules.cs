using System.Text.RegularExpressions;

namespace GameClient;

/// <summary>
/// What the account pass accepts. Each check gives its first objection, or null when there is none. The patterns
/// end in \z, since $ would let a final line break through.
/// </summary>
public static partial class AccountRules
{
    private const string Area = "[1-9][0-9]{5}";
    private const string MonthAndDay = "(0[1-9]|1[0-2])(0[1-9]|[12][0-9]|3[01])";
    private const string LongCard = Area + "(18|19|[23][0-9])[0-9]{2}" + MonthAndDay + "[0-9]{3}[0-9Xx]";
    private const string OldCard = Area + "[0-9]{2}" + MonthAndDay + "[0-9]{3}";

    [GeneratedRegex(@"^[a-zA-Z0-9_]{6,16}\z")]
    private static partial Regex regUsername { get; }

    // "=-_" is a range: it lets in "@" and the brackets, and keeps the hyphen out.
    [GeneratedRegex(@"^[A-Za-z0-9+=-_.,<>?]{6,16}\z")]
    private static partial Regex regPassword { get; }

    [GeneratedRegex(@"^[\u4E00-\u9FA5\uf900-\ufa2d·s]{2,20}\z")]
    private static partial Regex regName { get; }

    [GeneratedRegex($@"^({LongCard}|{OldCard})\z")]
    private static partial Regex regCard { get; }

    public static string? CheckLogin(string username, string password) =>
        username == "" ? LString.UI_DADUZAUI_DOLOGIN.ToLocalized()
        : password == "" ? LString.UI_DADUZAUI_DOLOGIN_1.ToLocalized()
        : null;

    public static string? CheckRegistration(string username, string password, string repeated) =>
        CheckLogin(username, password) is { } objection ? objection
        : repeated == "" ? LString.UI_DADUZAUI_DOREGISTER.ToLocalized()
        : !regUsername.IsMatch(username) ? LString.UI_DADUZAUI_DOREGISTER_1.ToLocalized()
        : !regPassword.IsMatch(password) ? LString.UI_DADUZAUI_DOREGISTER_2.ToLocalized()
        : repeated != password ? LString.UI_DADUZAUI_DOREGISTER_3.ToLocalized()
        : null;

    /// <summary>Only a Chinese identity card can be bound, so it objects in Chinese.</summary>
    public static string? CheckCard(string holder, string number) =>
        holder == "" ? "请输入姓名"
        : !regName.IsMatch(holder) ? "您输入的姓名不正确"
        : number == "" ? "请输入身份证号"
        : !regCard.IsMatch(number) ? "您输入的身份证号不正确"
        : null;
}
