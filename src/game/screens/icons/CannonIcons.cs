namespace UI;

public static class CannonIcons
{
    /// <summary>After this many levels the designs come round again.</summary>
    private const int Designs = 20;

    /// <summary>The picture of a cannon of that level; none when the sprite table is missing.</summary>
    public static Sprite? Of(int level) =>
        UResources
            .Load<Atlas>("UI/Atlas/UI_Atlas_Cannon")
            ?.GetSprite($"Icon_Cannon_{(level - 1) % Designs + 1}");
}
