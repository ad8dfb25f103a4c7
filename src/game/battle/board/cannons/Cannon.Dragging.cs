/*
 * Picks a cannon up, carries it with the pointer and tracks the slot or trash beneath it. OnPress
 * decides once whether the press counts, and the drag and release steps obey that answer. The
 * enter, stay and exit steps maintain isCollision and LastColider, from which the release works
 * out the drop place.
 */
namespace GameClient;

public sealed partial class Cannon : IDragStep, IEnterStep, IStayStep, IExitStep
{
    // A held cannon rides at one height, above the others, and cannot leave the deck.
    private static readonly Vector3 heldLeast = new(-42, 16, -140);
    private static readonly Vector3 heldMost = new(42, 16, -80);

    /// <summary>The present press may move it.</summary>
    private bool isCanDrag = true;

    /// <summary>It is over a slot or the trash.</summary>
    private bool isCollision;

    /// <summary>The slot or trash that it entered last.</summary>
    private Volume? LastColider;

    private Vector3 originPos;
    private Vector3 offset;
    private Vector3 screenSpace;

    public bool isDraging { get; private set; }

    private Vector3 PointerInWorld => Camera.Main!.FromScreen(new(Input.Pointer, screenSpace.Z));

    void IPressStep.OnPress()
    {
        isCanDrag =
            Client.Ins.Game.Mode != GameMode.Secret
            && !CommonUtility.IsPointerOverUI(Input.Pointer)
            && IsCanHandCompose
            && DragLesson.AllowsLifting(Slot);
        if (!isCanDrag)
            return;

        Transform.ChangeLayer(FieldLayers.Raised);
        (isDraging, IsCanFire) = (true, false);
        originPos = Transform.Position;
        // The order matters: PointerInWorld reads the depth in screenSpace, and offset then keeps
        // the grabbed point under the pointer instead of snapping the cannon's origin to it.
        screenSpace = Camera.Main!.ToScreen(originPos);
        offset = originPos - PointerInWorld;
    }

    void IDragStep.OnDrag()
    {
        if (!isCanDrag)
            return;
        // While this is set, CheckUnlock queues its dialog in actUnlock, so none opens mid-drag.
        Module.IsAnyCannonDrag = true;
        Transform.Position = Vector3.Clamp(PointerInWorld + offset, heldLeast, heldMost);
    }

    void IEnterStep.OnEnter(Volume other)
    {
        if (!TakesDrops(other))
            return;
        LastColider = other;
        Hover(other);
    }

    void IStayStep.OnStay(Volume other)
    {
        // Where two places overlap, leaving one clears isCollision for both; this sets it again
        // for the one still touched, without changing LastColider.
        if (TakesDrops(other))
            Hover(other);
    }

    void IExitStep.OnExit(Volume other)
    {
        if (TakesDrops(other))
            isCollision = false;
    }

    private static bool TakesDrops(Volume volume) =>
        volume.Object.Tag is GoTag.WeaponBase or GoTag.RestingBase or GoTag.Trash;

    private void Hover(Volume place)
    {
        isCollision = true;
        if (isDraging)
            place.Find<CannonBase>()?.Highlight(true);
    }
}
