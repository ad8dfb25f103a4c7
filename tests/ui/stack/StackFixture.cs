/*
 * Sets up a world with a SampleLayer on a sample canvas for the stack tests. The screens are
 * packed once into a static archive and shared, while the world and the stack are new for each
 * test. Hear is the main tool: it clears the notes, runs an action and joins what the screens
 * wrote down into one string.
 */
using KUI;

namespace Cubefall.UI.Tests;

public abstract class StackFixture : IDisposable
{
    /// <summary>
    /// A to D can close themselves by a click. Broken names a component that does not exist, while
    /// Fussy fails later, when its size is set.
    /// </summary>
    private static readonly ResourceLibrary screens = SampleContent
        .Open(typeof(StackFixture).Assembly)
        .OpenArchive(
            SampleContent.Pack([
                .. "ABCD".Select(name =>
                    ($"{name}.xml", "<Rect anchor='fill'><Witness /><Button clicked='CloseScreen' /></Rect>")
                ),
                ("Ask.xml", "<Rect><HeirOfAskingWitness /></Rect>"),
                ("Broken.xml", "<Rect><Missing /></Rect>"),
                ("Fussy.xml", "<Rect><FussyPart size='3' /></Rect>"),
            ])
        );

    protected StackFixture()
    {
        var layer = new SceneObject(
            "Layer",
            SampleCanvas.Create(),
            new AnchoredRect { Anchor = Anchor.Fill }
        );
        // The order 100 is where the numbering of the screens' canvases starts.
        layer.Add(new Canvas { SortsItself = true, Order = 100 });
        Stack = layer.Add(new SampleLayer());
    }

    protected WorldDriver World { get; } = new();
    protected SampleLayer Stack { get; }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        World.Dispose();
    }

    protected static Template[] Screens(params string[] names) => [.. names.Select(screens.Load<Template>)];

    protected static Witness WitnessOf(UIGroup group) => group[^1].Instance.Get<Witness>();

    protected UIGroup Overlay(params string[] names) => Stack.Overlay(Screens(names));

    protected UIGroup Cover(params string[] names) => Stack.Cover(Screens(names));

    /// <summary>The callbacks that an action causes, in order.</summary>
    protected string Hear(Action action)
    {
        Stack.Heard.Clear();
        action();
        return string.Join(' ', Stack.Heard);
    }
}
