namespace Cubefall.Desktop;

/// <summary>The calls that the window library does not offer. They need a graphics device on this thread.</summary>
internal sealed unsafe class OpenGl
{
    private readonly delegate* unmanaged<void> flush = Find("glFlush");
    private readonly delegate* unmanaged<void> finish = Find("glFinish");

    /// <summary>Has the graphics card begin on all that it has been given, and does not wait.</summary>
    public void StartDrawing() => flush();

    /// <summary>Waits until the graphics card has done its work.</summary>
    public void FinishDrawing() => finish();

    private static delegate* unmanaged<void> Find(string name) =>
        (delegate* unmanaged<void>)Sdl.FindOpenGlFunction(name);
}
