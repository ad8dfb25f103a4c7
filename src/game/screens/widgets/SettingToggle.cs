namespace UI;

/// <summary>Shows one of two markers for the toggle beside it, from the toggle's first change on.</summary>
public sealed class SettingToggle : Component
{
    public required SceneObject onNode;
    public required SceneObject offNode;

    public void OnValueChange(bool value) => Refresh();

    public void Refresh()
    {
        onNode.Active = Get<Toggle>().IsOn;
        offNode.Active = !onNode.Active;
    }

    protected override void OnCreate() => Get<Toggle>().Changed += OnValueChange;
}
