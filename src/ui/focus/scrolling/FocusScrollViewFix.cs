namespace RIdezuv.Focus;

/// <summary>Marks a container between a scroll view's content and its controls, whose edges then count it in.</summary>
public sealed class FocusScrollViewFix : EdgesInParent;
