namespace GameClient;

public sealed partial class Cannon : IReleaseStep
{
    private const float SettleSeconds = 0.1f;

    /// <summary>The player has merged, as the tutorial asked.</summary>
    public static readonly ClientEvent EventComposeCannon = new();

    /// <summary>The player has put a cannon on a firing slot, as the tutorial asked.</summary>
    public static readonly ClientEvent EventCannonFight = new();

    /// <summary>It lies on the trash, and the player has not yet said whether to sell it.</summary>
    public bool IsAwaitingSale { get; private set; }

    /// <summary>The slot or trash under it, if it has entered one since it was last dropped.</summary>
    private SceneObject? DropPlace => isCollision ? LastColider?.Object : null;

    /// <summary>The answer to the offer to sell. Only the first counts.</summary>
    public void Trash(bool isSell)
    {
        if (!IsAwaitingSale || !Object.IsActiveInScene)
            return;
        IsAwaitingSale = false;
        if (!isSell)
        {
            GoBack();
            // Its partner may have been passed over while it waited.
            RestingBaseManager.Ins.AutoCompose(isAddNum: true);
            return;
        }
        Client.Ins.Player.GetCoin(Math.Truncate(Data.PriceFactor));
        GameManager.Ins.Pool.Unspawn(Object);
        Board.Rebuild();
    }

    /// <summary>Undoes a drag that the tutorial does not allow.</summary>
    public void ToturialReset()
    {
        GoBack();
        LetGo();
        Board.Changed();
        LastColider = null;
        Transform.ChangeLayer(FieldLayers.Field);
    }

    /// <summary>Swaps slots with another cannon.</summary>
    public void ChangePos(Cannon partner)
    {
        var theirs = partner.Slot!;
        partner.StandOn(Slot!);
        StandOn(theirs);
    }

    void IReleaseStep.OnRelease()
    {
        if (!isCanDrag)
            return;
        if (!DragLesson.AllowsDropping(DropPlace))
        {
            ToturialReset();
            return;
        }

        LetGo();
        DropOn(DropPlace);
        Board.Changed();
        LastColider = null;
        // Not on this object, which a merge has just given back to the pool.
        Utility.Ins.Delay(Settle, SettleSeconds);
    }

    private void DropOn(SceneObject? place)
    {
        var slot = place?.Find<CannonBase>();
        if (place?.Tag == GoTag.Trash)
        {
            IsAwaitingSale = true;
            SellCannonDialog.Show(Data, Trash);
        }
        else if (slot is { Occupant: null })
        {
            StandOn(slot);
            DragLesson.Dropped(onCannon: false, IsCanFire);
        }
        else if (slot?.Occupant?.Find<Cannon>() is { IsCanHandCompose: true } partner && partner != this)
        {
            if (Module.IsCannonCompose(Data, partner.Data))
                MergeInto(partner);
            else
                ChangePos(partner);
            DragLesson.Dropped(onCannon: true, IsCanFire);
        }
        else
        {
            GoBack();
        }
    }

    private void LetGo()
    {
        AudioManager.Ins.PlayAudio(AudioManager.Ins.DropCannon);
        isDraging = Module.IsAnyCannonDrag = false;
    }

    private void StandOn(CannonBase slot)
    {
        Transform.MoveUnder(slot.Transform);
        Transform.Position = slot.Transform.Position with { Y = Gunnery.BarrelHeight };
        Transform.Rotation = Quaternion.Identity;
        IsCanFire = IsOnFiringSlot;
    }

    private void GoBack()
    {
        Transform.Position = originPos;
        IsCanFire = IsOnFiringSlot;
    }

    private void Settle()
    {
        // A quick hand may have lifted it again.
        if (this.Exists() && !isDraging)
            Transform.ChangeLayer(FieldLayers.Field);
        var notices = Module.actUnlock;
        Module.actUnlock = null;
        notices?.Invoke();
    }
}
