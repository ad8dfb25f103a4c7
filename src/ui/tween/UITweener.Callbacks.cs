namespace RIdezuv.UI;

public abstract partial class UITweener
{
    private static readonly WorldLocal<UITweener?> notifying = new();

    /// <summary>Run after the last value has been applied and the tween has been disabled.</summary>
    public List<EventDelegate> onFinished = [];

    private List<EventDelegate>? mTemp;

    /// <summary>The tween whose finish callbacks are running. One that ends meanwhile runs none.</summary>
    public static UITweener? current => notifying.Value;

    public void SetOnFinished(EventDelegate.Callback callback) => EventDelegate.Set(onFinished, callback);

    public void SetOnFinished(EventDelegate entry) => EventDelegate.Set(onFinished, entry);

    public void AddOnFinished(EventDelegate.Callback callback) => EventDelegate.Add(onFinished, callback);

    public void AddOnFinished(EventDelegate entry) => EventDelegate.Add(onFinished, entry);

    public void RemoveOnFinished(EventDelegate entry)
    {
        EventDelegate.Remove(onFinished, entry);
        EventDelegate.Remove(mTemp, entry);
    }

    private void NotifyFinished()
    {
        if (current is not null || onFinished is not [_, ..])
            return;

        // What a callback adds is for the next finish.
        (notifying.Value, mTemp, onFinished) = (this, onFinished, []);
        try
        {
            EventDelegate.Execute(mTemp);
        }
        finally
        {
            foreach (var entry in mTemp.OfType<EventDelegate>())
                EventDelegate.Add(onFinished, entry);
            (notifying.Value, mTemp) = (null, null);
        }
    }
}
