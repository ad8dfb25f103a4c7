/*
 * Gives widget tests a small world with UI layers and no game running in it. The constructor loads
 * the English texts first, then builds the layer tree under a sample canvas and steps the world
 * once, so a derived test finds Root ready. Disposing the fixture disposes the world.
 */
using RIdezuv.Localization;
using UI;

namespace Cubefall.Game.Tests;

/// <summary>The layers and covers with no game behind them, so that nothing opens by itself.</summary>
public abstract class WidgetFixture : IDisposable
{
    protected WidgetFixture()
    {
        Localization.Init(LanguageEnum.en);
        LString.Load_UIPrefabText();
        Root = World
            .Create(
                """
                <Rect anchor="fill">
                  <Rect anchor="fill"><ModMenu enabled="false" /></Rect>
                  <Rect anchor="fill">
                    <Canvas sortsItself="true" order="800" /><ModTip />
                    <Rect template="UI/Black" /><Rect template="UI/WaitTip" />
                  </Rect>
                </Rect>
                """,
                SampleCanvas.Create()
            )
            .Transform;
        World.Step();
    }

    protected WorldDriver World { get; } = new();
    protected Transform Root { get; }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        World.Dispose();
    }

    protected static Template TemplateOf(string markup) =>
        SampleContent
            .Open(typeof(WidgetFixture).Assembly)
            .OpenArchive(SampleContent.Pack(("Sample.xml", markup)))
            .Load<Template>("Sample");

    /// <summary>
    /// Inactive objects count too. Among several of the same name the last in the tree wins, and a
    /// name found nowhere throws.
    /// </summary>
    protected SceneObject Named(string name) =>
        Root.Object.Tree(includeInactive: true).Last(found => found.Name == name);
}
