/*
 * Checks how a label turns its value into painted glyphs: the choice of font, centring, colour
 * tags, and facing the camera within a width. The constructor places a pitched camera and a turned
 * label. A test sets the label's properties and then calls PaintedText.Only, which draws the world
 * as it stands, so a change shows only in a text taken after it.
 */
namespace Cubefall.Engine.Tests;

public sealed class LabelTests : IDisposable
{
    private readonly WorldDriver world = new();
    private readonly Camera camera;
    private readonly Label label;

    public LabelTests()
    {
        camera = world.Create("""<Object rotation="68 0 0"><Camera /></Object>""").Get<Camera>();
        label = world
            .Create(
                """<Object position="1 2 3" rotation="0 40 0"><Label style="Label" size="100" /></Object>"""
            )
            .Get<Label>();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Each_character_comes_from_the_first_font_that_has_it()
    {
        label.Value = "A炮砲\U0001F600";

        var text = PaintedText.Only();
        Assert.Equal("A炮砲?", text.Lines);
        Assert.Equal(
            ["LilitaOne", "NotoSansSC-Bold", "NotoSansSC-Bold", "LilitaOne"],
            text.Glyphs.Select(glyph => glyph.Font.Name)
        );
        // The missing character is reported once though it occurs twice, and the line break and
        // space do not count as missing.
        Assert.Equal("\U0001F600", FontList.Standard.MissingFrom("A炮\n\U0001F600 \U0001F600"));
    }

    [Fact]
    public void A_later_font_is_not_opened_until_a_character_needs_it()
    {
        var fonts = BuiltIn
            .Resources.OpenArchive(
                SampleContent.Pack(
                    ("Fonts.xml", """<FontList fonts="LilitaOne, Torn" />"""),
                    ("Torn.ttf", "torn")
                )
            )
            .Load<FontList>("Fonts");

        // The first font covers this text, so the second, whose bytes are no font, stays unread
        // until the character below needs it.
        Assert.Empty(fonts.MissingFrom("Buy Lv.4\n12.6K"));
        Assert.Throws<ContentException>(() => fonts.MissingFrom("炮"));
    }

    [Theory]
    [InlineData("H", 0.33, 0.37)]
    [InlineData("国", 0.34, 0.40)]
    public void The_middle_of_the_ink_sits_on_the_object(string value, float least, float most)
    {
        label.Value = value;

        var text = PaintedText.Only();
        // The baseline lies below the object by about half the height of the ink: 33 to 37 units
        // for H at size 100.
        Assert.InRange(-text.Glyphs[0].Origin.Y / 100, least, most);
        Assert.Equal(-text.Left, text.Right, 0.01);
    }

    [Fact]
    public void Colour_tags_nest_and_unsound_ones_are_shown()
    {
        label.Color = new(0, 0, 1, 0.5f);
        label.Value = "a<color=red>b<color=#00FF0000>c</color>d</color>e";
        Color red = new(1, 0, 0),
            blue = new(0, 0, 1);

        var text = PaintedText.Only();
        Assert.Equal([blue, red, new(0, 1, 0, 0), red, blue], text.Glyphs.Select(glyph => glyph.Color));
        // The label's alpha goes into the tint of the whole text, while its blue goes into the
        // glyphs that no tag colours.
        Assert.Equal(new Color(1, 1, 1, 0.5f), text.Paint.Tint);

        label.Value = "<color=#12>a</color><color=";
        Assert.Equal(label.Value, PaintedText.Only().Lines);
    }

    [Fact]
    public void A_label_can_face_the_camera_draw_on_top_and_keep_within_a_width()
    {
        (label.Value, label.Width, label.FacesCamera, label.OnTop) = ("888", 100, true, true);

        var text = PaintedText.Only();
        Assert.InRange(text.Right - text.Left, 95, 100.1);
        Assert.Equal(DepthRule.OnTop, text.Paint.Depth);
        Assert.Equal(new(1, 2, 3), text.ToWorld.Translation);
        // The camera is pitched by 68 degrees. With only its own turn about Y the label's up would
        // stay vertical and give cos 68, about 0.37.
        Assert.Equal(
            1,
            Vector3.Dot(Vector3.TransformNormal(Vector3.UnitY, text.ToWorld), camera.Transform.Up),
            0.001
        );
    }
}
