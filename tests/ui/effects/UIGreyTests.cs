/*
 * Drives greying in a running world and reads the outcome from the graphics' materials. One test
 * calls the grey helpers directly on a small button tree; the other clicks the button that comes
 * with TestUIGrey. The test class gets a new instance, and so a new world, for each test, but
 * within a test the steps build on the state left by the ones before.
 */
using RIdezuv.UI;

namespace Cubefall.UI.Tests;

public sealed class UIGreyTests : IDisposable
{
    private readonly WorldDriver world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Greying_reaches_only_active_objects_and_a_button_spares_its_text()
    {
        var button = world
            .Create(
                """
                <Rect>
                  <Image /><Button />
                  <Rect name="Icon"><Image /></Rect>
                  <Rect name="Label"><Text /></Rect>
                  <Rect name="Hidden" active="false"><Image /></Rect>
                </Rect>
                """
            )
            .Get<Button>();
        // The comparisons below go by position: the button's own image, Icon, the Label text, then
        // the image on the inactive Hidden, which stays untouched throughout.
        var graphics = button.Object.AllBelow<Graphic>(includeInactive: true).ToList();

        button.SetBtnDisableGrey(enable: false);
        Assert.False(button.Interactable);
        Assert.Equal([true, true, false, false], graphics.Select(UIGrey.IsGrey));

        graphics[0].SetGreyMaterailAll(grey: true);
        Assert.Equal([true, true, true, false], graphics.Select(UIGrey.IsGrey));

        var custom = new GraphicMaterial { Shading = Shading.Grey };
        graphics[0].SetGreyMaterailAll(grey: false, custom);
        Assert.Equal([custom, custom, custom, null], graphics.Select(graphic => graphic.Material));
        Assert.DoesNotContain(graphics, UIGrey.IsGrey);
    }

    [Fact]
    public void The_trial_button_flips_the_graphic_and_goes_with_its_owner()
    {
        var image = world.Create("<Rect><Image /><TestUIGrey /></Rect>").Get<Image>();
        world.Step();
        // The markup holds no object of this name, so the step before has to come first for the
        // lookup to find one.
        var button = Scenes.FindObject("Button")!;

        world.Click(button);
        world.Step();
        Assert.Equal(Shading.Grey, image.Material?.Shading);
        world.Click(button);
        Assert.Null(image.Material);

        image.Object.Active = false;
        world.Step();
        Assert.False(button.Active);
    }
}
