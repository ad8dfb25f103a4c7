namespace GameClient;

/// <summary>Free diamonds for videos, a few times a day. The count is a preference, not part of the save.</summary>
public sealed class DailyGiftModule : BaseModule
{
    /// <summary>The gifts of a full day, such as the first.</summary>
    public const int MaxFreeNum = 10;

    /// <summary>The gifts that the turn of the day brings.</summary>
    public const int FreeNumAtRollover = 2;

    // The board asks every frame, and a preference is decrypted at each reading.
    private int? freeNum;

    /// <summary>On while a gift is left.</summary>
    public NotifyMark NotifyMark_Gift { get; } = new();

    /// <summary>Gifts left today.</summary>
    public int FreeNum
    {
        get => freeNum ??= EncryptedPrefs.GetInt(nameof(FreeNum), MaxFreeNum);
        set
        {
            freeNum = value;
            EncryptedPrefs.SetInt(nameof(FreeNum), value);
        }
    }

    public void Init(JsonLiteDB db, JObject json, Action cb)
    {
        CheckNotify_Gift();
        NotifyMark_Gift.SetParentNotify(Client.Ins.System.MainLeftNotifyMark);
        cb();
    }

    public void CheckNotify_Gift() => NotifyMark_Gift.ChangeNotify(FreeNum > 0);

    /// <summary>The diamonds of the gift that follows that many views today.</summary>
    public int DiamondGet(int watchAdsTimes)
    {
        CheckNotify_Gift();
        if (watchAdsTimes is < 0 or > 11)
            Log.Error("福利数据错误");
        return watchAdsTimes switch
        {
            0 => 15,
            1 or 2 => 18,
            _ => 20,
        };
    }
}
