namespace RIdezuv.UI;

/// <summary>A picture that can go back to a size it remembers.</summary>
public sealed class TextureImagePot : PictureImage
{
    public Vector2 OriginSize = new(100);

    public void SetOriginSize()
    {
        Frame.HighAnchor = Frame.LowAnchor;
        Frame.Size = OriginSize;
    }
}
