namespace UI;

public static class MainIcons
{
    /// <summary>The sprite of that name in the screens' common table, if there is one.</summary>
    public static Sprite? Of(string name) =>
        UResources.Load<Atlas>("UI/Atlas/UI_Atlas_Main")?.GetSprite(name);
}
