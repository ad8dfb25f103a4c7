namespace UI;

/// <summary>The layer of the floating tip, above all others.</summary>
public sealed class ModTip : UIMod<ModTip>;
