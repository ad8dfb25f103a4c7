/*
 * Fills one leaderboard row, either from the scroller through UpdateCell or directly through Show,
 * as for the player's own row.
 */
using RIdezuv.UI;

namespace UI;

/// <summary>A row of the leaderboard. The first three places wear a medal in place of their number.</summary>
public sealed class RankingItem : SimpleCellView
{
    public required Image imgRanking;
    public required Image imgRankingBG;
    public required Image imgRankIcon;
    public required Text txtRanking;
    public required Text txtNickname;
    public required Text txtATK;
    public required Text txtScore;

    public LeaderPlayerInfo? info { get; private set; }

    public override void UpdateCell(SimpleViewHolder holder, object? data) => Show(data as LeaderPlayerInfo);

    public void Show(LeaderPlayerInfo? entry)
    {
        info = entry;
        // Without an entry only info changes; the texts and pictures stay as they were.
        if (info is null)
            return;

        ShowPlace(info.Ranking);
        imgRankIcon.Sprite = RankIcons.Of(info.Rank);
        txtNickname.Value = PlayerTexts.Name(info.Nickname);
        txtATK.Value = PlayerTexts.Attack(info.ATK);
        txtScore.Value = PlayerTexts.Score(info.Score);
    }

    private void ShowPlace(int ranking)
    {
        var hasMedal = ranking is >= 1 and <= 3;
        // Medal and number are both switched on each call, so a row that goes from place 2 to
        // place 7 loses the medal and regains its number.
        imgRanking.Object.Active = imgRankingBG.Object.Active = hasMedal;
        txtRanking.Object.Active = !hasMedal;
        txtRanking.Value = $"{ranking}";
        if (!hasMedal)
            return;

        // The sprite names end in the place, so a wider medal range needs sprites to match.
        imgRanking.Sprite = MainIcons.Of($"Icon_LeadBoard_Rank{ranking}");
        imgRankingBG.Sprite = MainIcons.Of($"Icon_LeadBoard_BG{ranking}");
    }
}
