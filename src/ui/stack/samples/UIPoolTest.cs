namespace KUI;

/// <summary>For a trial scene: takes instances from a pool and gives them back.</summary>
public sealed class UIPoolTest : Component, IFrameStep
{
    public required UIPool pool;
    public required Template template1;

    private SceneObject? ins;

    public void OnFrame()
    {
        LayoutButton("ins", () => ins = pool.Spawn(template1));
        LayoutButton("despawn", () => pool.Despawn(ins, destroy: false));
        LayoutButton("destroy", () => pool.Despawn(ins, destroy: true));
    }

    public static void LayoutButton(string text, Action onClick)
    {
        if (DebugButtons.Offer(text))
            onClick();
    }
}
