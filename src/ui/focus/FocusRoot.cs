namespace RIdezuv.Focus;

/// <summary>Makes a group of the focus items below it; as a rule, one screen or dialog.</summary>
public sealed class FocusRoot : Component
{
    /// <summary>The highest group receives the automatic focus.</summary>
    public int PriorityLevel;

    /// <summary>The arrows move freely among groups that share a layer other than 0.</summary>
    public int RootLayer;
}
