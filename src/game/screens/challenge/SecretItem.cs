/*
 * Shows the SecretPointInfo that the list hands to UpdateCell and keeps it in Info for the tap,
 * which goes through StageEntry. UpdateCell sets the lock, both texts and the background for every
 * state, so nothing is left over from earlier data.
 */
using RIdezuv.UI;

namespace UI;

/// <summary>One stage in the list: locked, open or won. A tap enters an open one.</summary>
public sealed class SecretItem : SimpleCellView, IClickTarget
{
    public required Text txtLv { get; init; }

    /// <summary>On the star of a stage that is won.</summary>
    public required Text txtNumber { get; init; }
    public required Image imgBG { get; init; }
    public required SceneObject goLock { get; init; }

    public SecretPointInfo Info { get; private set; } = null!;

    public override void UpdateCell(SimpleViewHolder holder, object? data)
    {
        Info = (SecretPointInfo)data!;
        goLock.Active = Info.State == PointState.Lock;
        txtNumber.Value = Info.State == PointState.Pass ? $"{Info.Data.Level}" : "";
        (txtLv.Value, var sprite) = Info.State switch
        {
            PointState.Pass => (LString.SECRETITEM_UPDATECELL_1.ToLocalized(), "Icon_Secret6"),
            PointState.Lock => ("", "Icon_Secret5"),
            _ => ($"Lv.{Info.Data.Level}", "Icon_Secret4"),
        };
        imgBG.Sprite = MainIcons.Of(sprite);
    }

    /// <summary>
    /// Only adds the try: with no follow-up passed, the player has to tap again to enter.
    /// </summary>
    public void Ads() => StageEntry.EarnTry();

    void IClickTarget.OnClick(PointerEvent pointer)
    {
        // Tries are checked before the stage's state, so with none left a tap on a locked stage
        // offers the video too.
        if (!StageEntry.HasTry)
            StageEntry.OfferVideo(Ads);
        else if (Client.Ins.Secret.isPointCanIn(Info.Data.Level))
            StageEntry.Enter(Info.Data.Level);
    }
}
