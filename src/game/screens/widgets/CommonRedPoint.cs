using GameClient;

namespace UI;

/// <summary>A red dot that follows a mark. Being deactivated ends that, until it is given a mark again.</summary>
public sealed class CommonRedPoint : Component
{
    public SceneObject? goRedPoint;

    private NotifyMark? mark;

    /// <param name="mark">Null hides the dot, but leaves it following the mark it had.</param>
    public void SetData(NotifyMark? mark)
    {
        if (mark is null)
        {
            SetRedPoint(false);
            return;
        }
        Unbind();
        this.mark = mark;
        mark.OnChange += SetRedPoint;
    }

    public void SetRedPoint(bool isShow)
    {
        if (goRedPoint.Exists())
            goRedPoint.Active = isShow;
    }

    protected override void OnEnable()
    {
        if (mark is null)
            SetRedPoint(false);
    }

    protected override void OnDisable() => Unbind();

    protected override void OnDestroy() => Unbind();

    private void Unbind()
    {
        mark?.OnChange -= SetRedPoint;
        mark = null;
    }
}
