namespace Cubefall;

/// <summary>Something that the host puts before the player. It lies over the whole game, outside its screen stacks.</summary>
public abstract class HostCard : Component
{
    private Action<bool>? answer;

    /// <summary>Shows the template that is named after the class, until it is accepted or cancelled.</summary>
    public static T Open<T>(Action<bool> answer)
        where T : HostCard
    {
        var card = BuiltIn.Resources.Load<Template>($"Host/{typeof(T).Name}").Create().Get<T>();
        card.Object.SurvivesSceneLoads = true;
        card.answer = answer;
        return card;
    }

    public void Accept() => Close(isAccepted: true);

    public void Cancel() => Close(isAccepted: false);

    private void Close(bool isAccepted)
    {
        // The player can cancel in the very frame in which a video ends.
        answer?.Invoke(isAccepted);
        answer = null;
        Object.Destroy();
    }
}
