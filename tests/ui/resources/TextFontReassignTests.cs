/*
 * Checks that a label gets its font by path from the resources when created, and that ReAssign
 * takes the font of a provider once one is set.
 */
using RIdezuv.UI;

namespace Cubefall.UI.Tests;

public sealed class TextFontReassignTests
{
    [Fact]
    public void The_font_comes_from_the_resources_unless_a_provider_is_set()
    {
        using var world = new WorldDriver();
        var label = world.Create("<Rect><Text /><TextFontReassign fontPath='LilitaOne' /></Rect>");
        Assert.Equal("LilitaOne", label.Get<Text>().Font?.Name);

        TextFontReassign.onFontReq = _ => BuiltIn.Resources.Load<Font>("NotoSansSC-Bold");
        label.Get<TextFontReassign>().ReAssign();
        Assert.Equal("NotoSansSC-Bold", label.Get<Text>().Font?.Name);
    }
}
