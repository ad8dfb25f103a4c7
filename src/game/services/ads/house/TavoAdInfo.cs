using QRCoder.Exceptions;
using RIdezuv.QR;

namespace GameClient;

/// <summary>One house advert, with its picture, the QR code of its link, and its reward.</summary>
/// <exception cref="JInvalidTypeException">A required member is missing or of another kind.</exception>
public sealed class TavoAdInfo(JObject data) : IToJson
{
    public int ID { get; } = data["id"].AsInt();
    public TavoAdType ADType { get; } = data["type"].AsEnum<TavoAdType>();
    public string ADUrl { get; } = data["url"].AsString();
    public string ImageUrl { get; } = data["img"].AsString();
    public bool IsRewarded { get; private set; } = data["rewarded"].OptBool(false);
    public Bitmap? ADTexture { get; private set; }

    /// <summary>Made when the picture has loaded.</summary>
    public Bitmap? QRCodeTexture { get; private set; }

    private string texturePath => Path.Join(DataFolder.Path, "ADImages", $"{ID}");

    private bool NeedsPicture => ADTexture is null && ImageUrl != "";

    /// <param name="cb">Called whether or not the picture came.</param>
    public void LoadADTextureAysnc(Action? cb)
    {
        if (!NeedsPicture)
        {
            cb?.Invoke();
            return;
        }
        UResources.LoadAssetAsync(
            texturePath,
            ImageUrl,
            www =>
            {
                SetPic(www);
                cb?.Invoke();
            }
        );
    }

    /// <summary>The game stands still meanwhile.</summary>
    public void LoadADTexture()
    {
        if (NeedsPicture)
            SetPic(UResources.LoadAsset(texturePath, ImageUrl));
    }

    public void SetPic(Transfer www)
    {
        if (www.Error is not null || Bitmap.Decode(www.Bytes) is not { } picture)
        {
            Log.Error("Download Texture Fail! Error:" + www.Error);
            return;
        }
        ADTexture = picture;
        MergeQRCode();
        UResources.SaveAsset(texturePath, ImageUrl, www);
    }

    public void MergeQRCode()
    {
        try
        {
            if (ADUrl != "" && ADTexture is not null)
                QRCodeTexture = QRGenerator.EncodeString(ADUrl);
        }
        catch (DataTooLongException fault)
        {
            Log.Error(fault);
        }
    }

    /// <param name="cb">Gets whether the server grants the reward.</param>
    public void GetReward(Action<bool>? cb) =>
        TavoAds.Request(
            "get_adv_reward",
            new() { { "adv_id", $"{ID}" } },
            claim =>
            {
                IsRewarded = true;
                return claim["reward"].AsBool();
            },
            (ok, isGranted, error) =>
            {
                if (!ok)
                    CommonTip.Show(error);
                cb?.Invoke(isGranted);
            }
        );

    public JObject ToJson() =>
        new()
        {
            ["id"] = ID,
            ["type"] = (int)ADType,
            ["url"] = ADUrl,
            ["img"] = ImageUrl,
            ["rewarded"] = IsRewarded,
        };
}
