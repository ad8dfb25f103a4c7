namespace Cubefall.Game.Tests;

/// <summary>How many times a notice has begun to show since it was last cleared.</summary>
internal sealed class Tellings
{
    private bool wasTelling;

    public Tellings(GameDriver game, string? notice)
        : this(game, () => notice?.ToLocalized()) { }

    /// <param name="words">The words of the notice as the player reads them.</param>
    public Tellings(GameDriver game, Func<string?> words) =>
        game.Stepped += () =>
        {
            var isTelling = CommonTip.IsShowing && CommonTip.Ins!.Content.Value == words();
            Count += isTelling && !wasTelling ? 1 : 0;
            wasTelling = isTelling;
        };

    public int Count { get; set; }
}
