namespace GameClient;

/// <summary>Holds the coins that field clears take from the player, up to a ceiling that goes with the rank.</summary>
public sealed class BankModule : BaseModule
{
    /// <summary>An emptied bank starts again from this share of its ceiling.</summary>
    private const double StartingShare = 0.1;

    private readonly Dictionary<int, BankData> bankDic = [];

    /// <summary>The row of the current rank.</summary>
    public BankData Data { get; private set; } = null!;

    public double BankCoinNum { get; private set; }

    /// <summary>Comes on when a deposit fills the bank.</summary>
    public NotifyMark NotifyMark { get; } = new();

    public bool IsBankFull => BankCoinNum >= Data.MaxCoin;

    public void Init(JsonLiteDB db, JObject json, Action cb)
    {
        PlayerModule.EventOnRankChange.Register(OnRefreshInfo);
        foreach (var data in db.Rows("Bank").Select(row => new BankData(row)))
            bankDic.Add(data.ID, data);

        Data = bankDic[Client.Ins.Player.CurrentRank.Rank];
        BankCoinNum = json[ToJsonKey()]
            .OptObject()["BankCoinNum"]
            .TakeAmount(Data.MaxCoin * StartingShare, PlayerModule.MostCoin);
        cb();
    }

    public void Destroy() => bankDic.Clear();

    public string ToJsonKey() => "ModBank";

    public JObject ToJsonValue() => new() { ["BankCoinNum"] = BankCoinNum };

    public BankData? GetBankData(int ID) => bankDic.GetValueOrDefault(ID);

    public void AddBankCoin(long coin) => Hold(BankCoinNum + coin);

    /// <summary>Empties the bank into the wallet, for diamonds or after a video, and then calls back.</summary>
    public void GetBankCoin(bool isUseDiamond, Action? _action)
    {
        var player = Client.Ins.Player;
        if (isUseDiamond && !DiamondPrice.Check(Data.CostDiamond))
            return;

        // Paying saves the game, so the coins come first: the file must never hold the payment alone.
        player.GetCoin(BankCoinNum);
        Hold(Data.MaxCoin * StartingShare);
        if (isUseDiamond)
            player.UseDiamond(Data.CostDiamond);
        _action?.Invoke();
        Client.Ins.Save();
    }

    public void RefreshInfo()
    {
        Data = bankDic[Client.Ins.Player.CurrentRank.Rank];
        BankCoinNum = Math.Min(BankCoinNum, Data.MaxCoin);
    }

    private void OnRefreshInfo(ClientEvent raised, object[] args) => RefreshInfo();

    private void Hold(double coins)
    {
        BankCoinNum = Math.Min(coins, Data.MaxCoin);
        NotifyMark.ChangeNotify(IsBankFull);
    }
}
