/*
 * Ties a spawned instance to its template and passes the stack's events on to the screen
 * components on it. UIGroup sends showing, closing and overlaying, UIPage sends covering, and one
 * private loop delivers them. Overlay and cover use the same two callbacks and differ only in the
 * bool.
 */
namespace KUI;

/// <summary>One shown template.</summary>
public sealed class UIItem(Template template, SceneObject instance, Canvas? instanceCanvas)
{
    public Template Template => template;
    public SceneObject Instance => instance;
    public Canvas? InstanceCanvas => instanceCanvas;

    /// <summary>
    /// Collected once at construction, so a component added to the instance later gets no events.
    /// </summary>
    public IReadOnlyList<IUIStackBehaviour> UiStackBehaviours { get; } =
    [.. instance.Components.OfType<IUIStackBehaviour>()];

    public void SendEnterStack(object?[] args) =>
        Send(screen =>
        {
            screen.OnUIShow(args);
            ShowArguments.Deliver(screen, args);
        });

    public void SendLeaveStack() => Send(screen => screen.OnUIClose());

    public void SendBeenOverlay() => Send(screen => screen.OnUIPause(cover: false));

    public void SendDeOverlay() => Send(screen => screen.OnUIResume(fromCover: false));

    public void SendBeenCover() => Send(screen => screen.OnUIPause(cover: true));

    public void SendDeCover() => Send(screen => screen.OnUIResume(fromCover: true));

    // A screen that fails is logged, so that it cannot leave the stack half changed.
    private void Send(Action<IUIStackBehaviour> callback)
    {
        // Tested before each call, because the previous screen's callback may have destroyed the
        // instance.
        foreach (var screen in UiStackBehaviours)
            if (instance.Exists())
                Steps.Call(screen, callback);
    }
}
