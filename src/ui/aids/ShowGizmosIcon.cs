namespace RIdezuv.UI;

/// <summary>Marks an unseen object that an author wants to find again. It does nothing in play.</summary>
public sealed class ShowGizmosIcon : Component;
