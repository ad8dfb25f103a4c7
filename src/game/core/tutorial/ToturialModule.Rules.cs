namespace GameClient;

public sealed partial class ToturialModule
{
    private const int CannonsToBuy = 2;

    private static ClientEvent[] Heard =>
        [
            MainBoard.EventShowMainBoard,
            MainBoard.EventManualAim,
            RestingBaseManager.EventBuyCannon,
            Cannon.EventComposeCannon,
            Cannon.EventCannonFight,
            UnSpawnEnemy.EventUnSpawnAll,
            PlayerModule.EventOnCanUpgradeRank,
            PlayerModule.EventOnRankChange,
            CareerDialog.EventShowCareerDialog,
            ChangeRankDialog.EventShowChangeRankDialog,
            CannonModule.EventOnUnlockCannon,
            PlayerModule.EventOnOpenShop,
            ShopDialog.EventOnOpenBuff,
            ShopDialog.EventOnBuyBuff,
        ];

    private static bool IsBoardBare => !ModMenu.Ins.IsDialogOpen;

    public void Ready()
    {
        if (NowToturial >= ToturialStep.Finished)
            return;
        foreach (var heard in Heard)
            heard.Register(OnRefreshToturial);
    }

    public void Destroy()
    {
        foreach (var heard in Heard)
            heard.Remove(OnRefreshToturial);
    }

    /// <summary>Applies the first rule that fits. A player who is ahead of the lessons skips those in between.</summary>
    public void OnRefreshToturial(ClientEvent eventType, object[] args)
    {
        if (Is(MainBoard.EventShowMainBoard, upTo: ToturialStep.Buy))
        {
            ToturialDialog.Show(ToturialType.BuyCannon);
        }
        else if (Is(RestingBaseManager.EventBuyCannon, upTo: ToturialStep.Buy))
        {
            if (++BuyCannonCount < CannonsToBuy)
                return;
            Reach(ToturialStep.Merge, "购买炮塔");
            Client.Ins.Save();
            ToturialDialog.Show(ToturialType.ComposeCannon);
        }
        else if (
            Is(MainBoard.EventShowMainBoard, upTo: ToturialStep.Merge)
            || Is(Cannon.EventComposeCannon, upTo: ToturialStep.Merge)
        )
        {
            Reach(ToturialStep.Deploy, "合成炮塔");
            ToturialDialog.Show(ToturialType.CannonFight);
        }
        else if (Is(MainBoard.EventShowMainBoard, upTo: ToturialStep.Deploy))
        {
            // A game left during this lesson takes it up again: aiming means nothing until a cannon can fire.
            ToturialDialog.Show(ToturialType.CannonFight);
        }
        else if (Is(Cannon.EventCannonFight, upTo: ToturialStep.Deploy))
        {
            Reach(ToturialStep.Aim, "上阵炮塔");
            Client.Ins.Save();
            ToturialDialog.Close();
        }
        else if (Is(UnSpawnEnemy.EventUnSpawnAll, upTo: ToturialStep.Aim) && IsBoardBare)
        {
            ToturialDialog.Show(ToturialType.ManualAim);
        }
        else if (Is(MainBoard.EventManualAim, upTo: ToturialStep.Aim))
        {
            Reach(ToturialStep.RankUp, "手动瞄准");
            Client.Ins.Save();
            ToturialDialog.Close();
        }
        else if (
            Is(PlayerModule.EventOnCanUpgradeRank, upTo: ToturialStep.RankUp)
            && IsBoardBare
            && NewSavePoint <= 0
        )
        {
            ToturialDialog.Show(ToturialType.UpgradeLevel);
            NewSavePoint = 1;
        }
        else if (Is(PlayerModule.EventOnRankChange, upTo: ToturialStep.RankUp))
        {
            Reach(ToturialStep.Stages, "段位提升");
            Client.Ins.Save();
            EventOnToturialOver.Trigger();
        }
        else if (
            Is(CannonModule.EventOnUnlockCannon, upTo: ToturialStep.Stages) && Client.Ins.Secret.IsRevealed
        )
        {
            Reach(ToturialStep.Shop, "开启秘境");
            ToturialDialog.Show(ToturialType.OpenSecret);
            Client.Ins.Save();
        }
        else if (Is(MainBoard.EventShowMainBoard, upTo: ToturialStep.Stages) && Client.Ins.Secret.IsRevealed)
        {
            // The lesson was taken back unseen (see Unseen); it was counted when it was first given.
            NowToturial = ToturialStep.Shop;
            ToturialDialog.Show(ToturialType.OpenSecret);
            Client.Ins.Save();
        }
        else if (Is(PlayerModule.EventOnOpenShop, upTo: ToturialStep.Shop))
        {
            ToturialDialog.Show(ToturialType.OpenShop);
        }
        else if (Is(ShopDialog.EventOnOpenBuff, upTo: ToturialStep.Shop))
        {
            ToturialDialog.Show(ToturialType.OpenBuff);
        }
        else if (Is(ShopDialog.EventOnBuyBuff, upTo: ToturialStep.Shop))
        {
            NowToturial = ToturialStep.Finished;
            Client.Ins.Save();
            ToturialDialog.Show(ToturialType.BuyBuff);
        }

        bool Is(ClientEvent awaited, int upTo) => eventType == awaited && NowToturial <= upTo;
    }

    /// <summary>
    /// A scene switch or a restart has closed the overlay on a lesson that counted as taught once it was given. The
    /// lesson is taken back, so that its rule gives it again: the stages' at the main board's next showing, whether on
    /// the way home or at the next start, and the rank's at the next kill.
    /// </summary>
    public void Unseen(ToturialType panel)
    {
        if (panel == ToturialType.OpenSecret && NowToturial == ToturialStep.Shop)
            NowToturial = ToturialStep.Stages;
        else if (panel == ToturialType.UpgradeLevel && NowToturial <= ToturialStep.RankUp)
            NewSavePoint = 0;
    }

    private void Reach(int step, string label)
    {
        NowToturial = step;
        StatEvent.新手引导.Trigger(label, 1);
    }
}
