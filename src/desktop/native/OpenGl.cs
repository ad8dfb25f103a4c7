using System.Runtime.InteropServices;

namespace Cubefall.Desktop;

/// <summary>The calls that the window library does not offer. They need a graphics device on this thread.</summary>
internal sealed unsafe class OpenGl
{
    private const int RendererName = 0x1F01;

    /// <summary>How the rasterisers that fill pixels on the processor name themselves.</summary>
    private static readonly string[] softwareNames = ["llvmpipe", "softpipe", "software"];

    private readonly delegate* unmanaged<void> flush = Find("glFlush");
    private readonly delegate* unmanaged<void> finish = Find("glFinish");
    private readonly delegate* unmanaged<int, byte*> getString = (delegate* unmanaged<int, byte*>)
        Sdl.FindOpenGlFunction("glGetString");

    /// <summary>Whether the pixels are filled by the processor, as with no graphics card.</summary>
    public bool IsSoftware
    {
        get
        {
            var renderer = Marshal.PtrToStringUTF8((nint)getString(RendererName)) ?? "";
            return softwareNames.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
        }
    }

    /// <summary>Has the graphics card begin on all that it has been given, and does not wait.</summary>
    public void StartDrawing() => flush();

    /// <summary>Waits until the graphics card has done its work.</summary>
    public void FinishDrawing() => finish();

    private static delegate* unmanaged<void> Find(string name) =>
        (delegate* unmanaged<void>)Sdl.FindOpenGlFunction(name);
}
