using RIdezuv.UI;

namespace UI;

/// <summary>Shows where the player stands, and leads into a duel.</summary>
public sealed class LeaderBoard : UIBehaviour
{
    /// <summary>The player's own row, which stays in sight under the list.</summary>
    public required RankingItem myRow;
    public required SimpleScroller scrLeader;

    public static void Show() => ModMenu.Ins.Overlay([Backdrop.Dark, "UI/Menu/LeaderBoard"]);

    public override void OnUIShow(object?[] args)
    {
        base.OnUIShow(args);
        var own = Client.Ins.LeaderBoard.MakeOwnEntry();
        Client.Ins.LeaderBoard.GetLeaderBoard(
            (entries, ranking) =>
            {
                own.Ranking = ranking;
                myRow.Show(own);
                scrLeader.SetDatas(entries);
            }
        );
    }

    public void BtnMatching() => MatchingDialog.Show();
}
