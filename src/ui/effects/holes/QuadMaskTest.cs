namespace RIdezuv.UI;

/// <summary>For a trial scene: keeps the hole of its object's mask on the pointer, or on a point of the world.</summary>
public sealed class QuadMaskTest : Component, IFrameStep
{
    public bool followMouse = true;

    /// <summary>The side of the square round the pointer, in pixels.</summary>
    public float radius = 50;

    public Vector3 worldPos;
    public Vector2 worldSize = new(100);

    public void OnFrame()
    {
        if (followMouse)
            Get<QuadMask>().Set(new(Input.Pointer - new Vector2(radius / 2), new(radius)));
        else
            Get<QuadMask>().SetByWorld(worldPos, worldSize);
    }
}
