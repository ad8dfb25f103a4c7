namespace Cubefall;

/// <summary>Something that the host puts before the player. It lies over the whole game, outside its screen stacks.</summary>
public abstract class HostCard : Component, IFrameStep
{
    private Action<bool>? answer;
    private long postedBeforeOpening;

    /// <summary>Shows the template that is named after the class, until it is accepted or cancelled.</summary>
    public static T Open<T>(Action<bool> answer)
        where T : HostCard
    {
        var card = BuiltIn.Resources.Load<Template>($"Host/{typeof(T).Name}").Create().Get<T>();
        card.Object.SurvivesSceneLoads = true;
        card.answer = answer;
        card.postedBeforeOpening = Input.Posted;
        return card;
    }

    /// <summary>For the card's button.</summary>
    public void Accept()
    {
        if (!IsPressedBeforeOpening)
            Close(isAccepted: true);
    }

    /// <summary>For the card's button.</summary>
    public void Cancel()
    {
        if (!IsPressedBeforeOpening)
            Close(isAccepted: false);
    }

    public virtual void OnFrame()
    {
        // The shield that the card raises keeps Escape from the game, and brings it here.
        if (InputShield.HasKept(Key.Escape))
            Close(isAccepted: false);
    }

    /// <summary>The first answer counts: the player can cancel in the very frame in which a video ends.</summary>
    protected void Close(bool isAccepted)
    {
        if (answer is not { } told)
            return;
        answer = null;
        told(isAccepted);
        Object.Destroy();
    }

    // The second half of a double click on the button that opened the card would otherwise answer it unread.
    private bool IsPressedBeforeOpening => Input.PressPosted <= postedBeforeOpening;
}
