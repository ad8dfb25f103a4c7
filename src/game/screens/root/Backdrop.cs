namespace UI;

/// <summary>The templates that open behind a dialog, dim the board and keep the pointer from it.</summary>
public static class Backdrop
{
    public const string Dark = "UI/Menu/AlphaBGBlock";
    public const string Light = "UI/Menu/AlphaBlock";
}
