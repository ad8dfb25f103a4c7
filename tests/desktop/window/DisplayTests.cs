/*
 * Checks how Display.Fit sizes a window from the size asked for, the screen's box and the window
 * frame.
 */
namespace Cubefall.Desktop.Tests;

public sealed class DisplayTests
{
    private static readonly Sdl.Box Tall = new(0, 0, 1280, 1100);
    private static readonly WindowFrame TitleBar = new(Top: 20, Left: 1, Bottom: 5, Right: 1);

    /// <summary>
    /// With the frame, 1100 + 20 + 5 exceeds the screen's 1100, so both sides shrink to nine
    /// tenths; 4000 becomes 1152, nine tenths of 1280, but the height stops at 320, not the
    /// proportional 144.
    /// </summary>
    [Theory]
    [InlineData("700x1100", true, false, "700x1100")]
    [InlineData("700x1100", true, true, "630x990")]
    [InlineData("1080x1920", false, true, "1080x1920")]
    [InlineData("4000x500", true, false, "1152x320")]
    public void A_window_fits_the_screen_with_its_frame_and_keeps_its_size_on_a_screen_unknown(
        string asked,
        bool isScreenKnown,
        bool isFramed,
        string fitted
    ) =>
        Assert.Equal(
            fitted,
            Display
                .Fit(WindowSize.Parse(asked), isScreenKnown ? Tall : null, isFramed ? TitleBar : default)
                .ToString()
        );
}
