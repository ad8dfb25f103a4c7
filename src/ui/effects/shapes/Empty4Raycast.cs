namespace RIdezuv.UI;

/// <summary>Draws nothing, and catches the pointer over its rectangle.</summary>
public sealed class Empty4Raycast : Graphic
{
    public Empty4Raycast() => CatchesPointer = true;

    protected override void FillMesh(Mesh mesh) { }
}
