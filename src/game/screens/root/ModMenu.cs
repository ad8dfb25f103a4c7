namespace UI;

/// <summary>The layer of the boards and dialogs.</summary>
public sealed partial class ModMenu : UIMod<ModMenu>;
