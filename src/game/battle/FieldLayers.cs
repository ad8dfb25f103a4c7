namespace GameClient;

/// <summary>The two layers between which things of the field are switched.</summary>
public static class FieldLayers
{
    public const string Field = "Cannon";

    /// <summary>Drawn over the board.</summary>
    public const string Raised = "ActiveCannon";

    /// <summary>Puts an object and all below it on a layer, if there is one of that name.</summary>
    public static void ChangeLayer(this Transform trans, string targetLayer)
    {
        if (Layer.Find(targetLayer) is not { } layer)
            return;
        trans.Object.Layer = layer;
        for (var i = 0; i < trans.Children.Count; i++)
            ChangeLayer(trans.Children[i], targetLayer);
    }
}
