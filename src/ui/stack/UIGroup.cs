namespace KUI;

/// <summary>What one show call opened together: as a rule a backdrop and a dialog.</summary>
public sealed class UIGroup : List<UIItem>
{
    public UIGroup(UIStack stack, IEnumerable<Template> templates)
    {
        Stack = stack;
        if (stack.CreateGroupObject)
            groupObject = new("Group", stack.Transform, new AnchoredRect { Anchor = Anchor.Fill });
        try
        {
            foreach (var template in templates)
                Add(stack.TemplateToUIItem(template, groupObject));
        }
        catch (ContentException)
        {
            // A backdrop with no dialog would block the game for good.
            Despawn(destroy: true);
            throw;
        }
        stack.OnUIGroupCreated(this);
    }

    public SceneObject? groupObject { get; }
    public UIStack Stack { get; }

    /// <summary>It has been told of a group above it, and not yet that this has gone.</summary>
    internal bool IsOverlaid { get; private set; }

    public void SendEnterStack(object?[] args) => ForEach(item => item.SendEnterStack(args));

    public void SendLeaveStack() => ForEach(item => item.SendLeaveStack());

    public void SendBeenOverlay()
    {
        IsOverlaid = true;
        ForEach(item => item.SendBeenOverlay());
    }

    public void SendDeOverlay()
    {
        IsOverlaid = false;
        ForEach(item => item.SendDeOverlay());
    }

    public void Despawn(bool destroy)
    {
        ForEach(item => Stack.Despawn(item.Instance, destroy));
        groupObject?.Destroy();
    }

    /// <summary>Makes every item anew from its template.</summary>
    public void Spawn()
    {
        for (var i = 0; i < Count; i++)
            this[i] = Stack.TemplateToUIItem(this[i].Template, groupObject);
    }
}
