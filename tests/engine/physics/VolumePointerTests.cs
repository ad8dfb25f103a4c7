/*
 * Drags and clicks with a simulated pointer in a small scene of a camera, two slots and a cannon,
 * and checks which steps the cannon felt. The tests turn world positions into pointer positions
 * through the main camera. Draggable notes its steps and follows the pointer, so the triggers it
 * meets depend on where the drag has really put it. Both tests stop the clock first, so that no
 * fixed step can supply the entries.
 */
namespace Cubefall.Engine.Tests;

public sealed class VolumePointerTests : IDisposable
{
    private readonly WorldDriver world = new();
    private readonly Draggable cannon;

    public VolumePointerTests() =>
        cannon = world
            .Create(
                """
                <Object>
                  <Object name="Eye" position="0 256 -142" rotation="68 0 0"><Camera isMain="true" /></Object>
                  <Object name="Home" position="0 0 -102"><BoxVolume size="16 40 16" trigger="true" /></Object>
                  <Object name="Next" position="18 0 -102"><BoxVolume size="16 40 16" trigger="true" /></Object>
                  <Object name="Cannon" position="0 5 -102" scale="10">
                    <BoxVolume size="0.2" />
                    <Draggable />
                  </Object>
                </Object>
                """
            )
            .FindBelow<Draggable>()!;

    /// <summary>
    /// Worked out afresh at each reading, since a drag moves the cannon.
    /// </summary>
    private Vector2 OnCannon => Camera.Main!.ToScreen(cannon.Transform.Position).AsVector2();

    public void Dispose() => world.Dispose();

    [Fact]
    public void APressReachesIntoASlotAndTheReleaseSeesTheLastTriggerWithNoFixedStep()
    {
        Clock.Scale = 0;

        // The cannon stands inside Home, so the press has to pass through that trigger. The entry
        // into Next must be noted before the release.
        world.Drag(OnCannon, Camera.Main!.ToScreen(new(18, 5, -102)).AsVector2(), frames: 1);

        Assert.Equal(["press", "drag", "enter Next", "release"], cannon.Felt);
    }

    [Fact]
    public void AMissFeelsNothingAndAPooledObjectIsNoLongerHeld()
    {
        Clock.Scale = 0;
        world.Click(OnCannon + new Vector2(40, 0));
        Assert.Empty(cannon.Felt);

        world.Press(OnCannon);
        // Switching off drops the hold for good, so the later move and release reach nobody.
        cannon.Object.Active = false;
        cannon.Object.Active = true;
        world.MovePointer(Vector2.Zero);
        world.Release();

        Assert.Equal(["press"], cannon.Felt);
    }

    public sealed class Draggable : Component, IDragStep, IReleaseStep, IEnterStep
    {
        public List<string> Felt { get; } = [];

        public void OnPress() => Felt.Add("press");

        public void OnDrag()
        {
            Felt.Add("drag");
            // Reusing the cannon's present screen depth lets the pointer move it only across the
            // view, not towards the camera or away.
            Transform.Position = Camera.Main!.FromScreen(
                new(Input.Pointer, Camera.Main.ToScreen(Transform.Position).Z)
            );
        }

        public void OnRelease() => Felt.Add("release");

        public void OnEnter(Volume other) => Felt.Add($"enter {other.Object.Name}");
    }
}
