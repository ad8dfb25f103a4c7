namespace UI;

/// <summary>The layer of the loading board.</summary>
public sealed class ModLoad : UIMod<ModLoad>;
