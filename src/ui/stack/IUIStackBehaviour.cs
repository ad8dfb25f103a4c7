namespace KUI;

/// <summary>For components on the root object of a screen.</summary>
public interface IUIStackBehaviour
{
    /// <summary>Followed by the class's own <c>OnUIShowArgs</c>, if it has one, with the same arguments typed.</summary>
    void OnUIShow(object?[] args);

    void OnUIClose();

    /// <param name="cover">A new page is about to hide the screen, rather than a dialog to lie over it.</param>
    void OnUIPause(bool cover);

    void OnUIResume(bool fromCover);
}
