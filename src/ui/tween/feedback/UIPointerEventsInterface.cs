namespace RIdezuv.UI;

/// <summary>All that a control hears of the pointer: hovers, presses and clicks.</summary>
public interface UIPointerEventsInterface : IHoverTarget, IPressTarget, IClickTarget;
