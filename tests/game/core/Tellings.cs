namespace Cubefall.Game.Tests;

/// <summary>How many times a notice has begun to show since it was last cleared.</summary>
internal sealed class Tellings
{
    private bool wasTelling;

    public Tellings(GameDriver game, string? notice) =>
        game.Stepped += () =>
        {
            var isTelling = CommonTip.IsShowing && CommonTip.Ins!.Content.Value == notice?.ToLocalized();
            Count += isTelling && !wasTelling ? 1 : 0;
            wasTelling = isTelling;
        };

    public int Count { get; set; }
}
