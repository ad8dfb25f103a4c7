/*
 * Tests the beam drawn by WorldLine together with LineRenderContrl, in a bare world without a
 * running game. The object is written as markup, then time is moved on in equal steps while the
 * texture offset is noted. The end points, the tiling and the noted offsets are compared at the
 * end.
 */
namespace Cubefall.Game.Tests;

public sealed class BeamTests
{
    /// <summary>
    /// A length of 10 repeats the texture twice and a length of 3 still gives one whole repeat. The
    /// minus sign is part of the expected tiling.
    /// </summary>
    [Theory]
    [InlineData(10, -2)]
    [InlineData(3, -1)]
    public void A_beam_reaches_its_target_and_shows_its_frames_in_turn(float length, float repeats)
    {
        using var world = new WorldDriver();
        var line = world
            .Create(
                $"""
                <Object position="5 0 0">
                  <WorldLine />
                  <LineRenderContrl target="End" targetOffset="0 1 0" texSheetCount="4" texAutoDistanceDiv="true" />
                  <Object name="End" position="0 0 {length}" />
                </Object>
                """
            )
            .Get<WorldLine>();

        // Looks are 0.29 s apart, and the sheet has moved on by one of its four frames at each. A
        // frame is a quarter of the height, so the fifth look is back at 0.25 after 1.
        List<Vector2> offsets = [];
        for (var look = 0; look < 5; look++)
        {
            world.Wait(0.29);
            offsets.Add(line.Material.Offset);
        }

        // The points are relative to the beam's own object: its position of 5 along X does not
        // show. The end is the target's place plus the offset of 1 upward.
        Assert.Equal([Vector3.Zero, new(0, 1, length)], line.Points);
        Assert.Equal(new(repeats, 0.25f), line.Material.Tiling);
        Assert.Equal([0.25f, 0.5f, 0.75f, 1, 0.25f], offsets.Select(offset => offset.Y));
        Assert.Equal(0.4, offsets[^1].X, tolerance: 0.03);
    }
}
