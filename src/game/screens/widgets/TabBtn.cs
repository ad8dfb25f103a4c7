namespace UI;

/// <summary>A tab: while its toggle is the one that is on, its contents show and those of its siblings do not.</summary>
public sealed class TabBtn : Component
{
    public SceneObject? activeNode;
    public SceneObject? disactiveNode;
    public SceneObject[] contents = [];
    public string customArg = "";
    public bool isActived;

    /// <summary>The tabs that close are heard before the one that opens.</summary>
    public event TabBtnEvent? onActiveChange;

    public void OnToggleOn(bool active)
    {
        if (active && !isActived)
            HandleData(true);
    }

    public void HandleData(bool active)
    {
        activeNode?.Active = active;
        disactiveNode?.Active = !active;
        isActived = active;
        if (active)
            CloseSiblings();
        foreach (var content in contents)
            content.Active = active;
        onActiveChange?.Invoke(active, customArg);
    }

    /// <summary>A tab closes only when another opens, so false does nothing.</summary>
    public void SetActive(bool active)
    {
        if (active)
            Get<Toggle>().IsOn = true;
    }

    private void CloseSiblings()
    {
        foreach (var sibling in Transform.Parent?.Children.ToArray() ?? [])
            if (sibling != Transform && sibling.Object.IsActiveInScene)
                sibling.Find<TabBtn>()?.HandleData(false);
    }
}
