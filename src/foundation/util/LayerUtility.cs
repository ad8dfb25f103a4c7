namespace QovUtility;

/// <summary>Layers by their number, or by a mask in which that bit is set.</summary>
public static class LayerUtility
{
    /// <summary>The mask's highest bit; -1, with an error, when it has none or is negative.</summary>
    public static int GetLayerIndex(int mask)
    {
        if (mask > 0)
            return int.Log2(mask);
        Log.Error("获取layermask的序号时出错");
        return -1;
    }

    public static int GetLayerMaskFromIndex(int index) => 1 << index;

    public static void SetLayer(SceneObject target, int mask) => Assign([target], GetLayerIndex(mask));

    public static void SetLayerRecursion(SceneObject target, int mask) =>
        SetLayerRecursionByIndex(target, GetLayerIndex(mask));

    public static void SetLayerRecursionByIndex(SceneObject target, int layer) =>
        Assign(target.Tree(includeInactive: true), layer);

    private static void Assign(IEnumerable<SceneObject> targets, int index)
    {
        // A faulty mask has been reported, and names no layer to move to.
        if (index < 0)
            return;
        var layer = Layer.At(index);
        foreach (var target in targets)
            target.Layer = layer;
    }
}
