namespace KUI;

/// <summary>The base of every board and dialog.</summary>
public class UIBehaviour : Component, IUIPoolBehaviour, IUIStackBehaviour
{
    public virtual void OnUIPause(bool cover) { }

    public virtual void OnUIShow(object?[] args) { }

    public virtual void OnUISpawned() { }

    public virtual void OnUIDespawn() { }

    public virtual void OnUIClose() { }

    public virtual void OnUIResume(bool fromCover) { }

    /// <summary>Closes this screen and its backdrop, whatever has opened above them. A second call does nothing.</summary>
    public void CloseScreen() => Object.FindAbove<UIStack>()?.Close(Object);
}
