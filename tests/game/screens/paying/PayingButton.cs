namespace Cubefall.Game.Tests;

/// <summary>A button that trades coins, diamonds or a video for something: one row of <see cref="PayingButtonTests"/>.</summary>
/// <param name="Open">Brings the button onto the screen, and returns it.</param>
/// <param name="Goods">Reads how much the player has of what the button gives.</param>
/// <param name="Gain">What one press adds to that.</param>
internal abstract record PayingButton(
    string Name,
    Func<GameDriver, SceneObject> Open,
    Func<double> Goods,
    double Gain
)
{
    /// <summary>The save to start from, less its diamonds.</summary>
    public Func<JObject> Save { get; init; } = () => Saves.Settled;

    /// <summary>Where the save must hold the goods once they are given; none for goods that wait for a later save.</summary>
    public Func<JObject, JToken>? SavedAt { get; init; }

    /// <summary>How long the goods take to arrive.</summary>
    public double Seconds { get; init; } = 0.1;

    /// <summary>How far off the gain may be, for goods that run down or are rounded.</summary>
    public double Tolerance { get; init; }

    /// <summary>The dialog goes once it has paid.</summary>
    public bool Closes { get; init; }

    /// <summary>The dialog goes at the press, whatever comes of it.</summary>
    public bool ClosesAtOnce { get; init; }

    /// <summary>Once paid, the game goes to another scene, which closes every dialog.</summary>
    public bool LeavesTheScene { get; init; }
}

internal sealed record DiamondButton(
    string Name,
    Func<GameDriver, SceneObject> Open,
    int Cost,
    Func<double> Goods,
    double Gain
) : PayingButton(Name, Open, Goods, Gain)
{
    /// <summary>Too few diamonds open the free-diamond dialog, besides the tip.</summary>
    public bool OffersFreeDiamonds { get; init; } = true;
}

/// <param name="Cost">What it asks, read once the button is showing.</param>
internal sealed record CoinButton(
    string Name,
    Func<GameDriver, SceneObject> Open,
    Func<double> Cost,
    Func<double> Goods,
    double Gain
) : PayingButton(Name, Open, Goods, Gain);

/// <param name="Label">Its name in the analytics, if it reports at all.</param>
internal sealed record VideoButton(
    string Name,
    Func<GameDriver, SceneObject> Open,
    string? Label,
    Func<double> Goods,
    double Gain
) : PayingButton(Name, Open, Goods, Gain);
