namespace Cubefall.Engine;

/// <summary>Of the toggles that name it, only one is on at a time.</summary>
public sealed class ToggleSet : Component
{
    internal List<Toggle> Members { get; } = [];

    internal void SwitchOffAllBut(Toggle chosen)
    {
        for (var i = 0; i < Members.Count; i++)
            if (Members[i] != chosen)
                Members[i].IsOn = false;
    }
}
