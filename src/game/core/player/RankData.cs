/// <summary>A row of the table "Rank". The rank's number also picks its rows in "Enemy" and "Bank".</summary>
public sealed class RankData(JsonLiteDB.TableReader reader)
{
    public int ID { get; } = reader.Cell("ID").AsInt();
    public int Rank { get; } = reader.Cell("Rank").AsInt();
    public string RankName_zh { get; } = reader.Cell("RankName_zh").AsString();
    public string RankName_zht { get; } = reader.Cell("RankName_zht").AsString();
    public string RankName_en { get; } = reader.Cell("RankName_en").AsString();
    public string RankIcon { get; } = reader.Cell("RankIcon").AsString();
    public double RecommendATK { get; } = reader.Cell("RecommendATK").AsDouble();

    /// <summary>Kills at this rank before it can go up.</summary>
    public int UpgradeNum { get; } = reader.Cell("UpgradeNum").AsInt();

    /// <summary>Paid the first time this rank is reached.</summary>
    public int RewardDiamond { get; } = reader.Cell("RewardDiamond").AsInt();

    /// <summary>Extra damage, as a fraction, while this is the best rank reached.</summary>
    public float ATKBuff { get; } = reader.Cell("ATKBuff").AsFloat();

    /// <summary>Discount on cannons, as a fraction, while this is the best rank reached.</summary>
    public float BuyBuff { get; } = reader.Cell("BuyBuff").AsFloat();

    public BossData BossData { get; } = new(reader);
    public int AdsDiamond { get; } = reader.Cell("AdsDiamond").AsInt();

    public string RankName =>
        Localization.Language switch
        {
            LanguageEnum.zh => RankName_zh,
            LanguageEnum.zht => RankName_zht,
            _ => RankName_en,
        };
}
