namespace KUI;

/// <summary>
/// Shows, pauses, resumes and closes screens. Boards open a new page, which hides the one before; dialogs lie
/// over what is on the top page.
/// </summary>
/// <remarks>A show call whose templates are faulty or whose arguments do not fit throws, and changes nothing.</remarks>
public class UIStack : UIPool
{
    public bool CreateGroupObject { get; set; } = true;
    public bool CreateCanvasPerObject { get; set; } = true;

    /// <summary>The step between the drawing orders of screens, which leaves room for solids between them.</summary>
    public int CanvasSortOffset { get; set; } = 20;

    public Canvas? ThisCanvas { get; private set; }

    public Stack<UIPage> Pages { get; } = [];

    private UIPage? TopPage => Pages.TryPeek(out var page) ? page : null;

    // The top page is empty while its last screen is being told that it closes.
    private UIGroup? TopGroup => Pages.FirstOrDefault(page => page.Count > 0)?[^1];

    /// <summary>Hides the top page, and opens the templates as a new one.</summary>
    /// <param name="destroyBefore">Has no effect.</param>
    public UIGroup Cover(IReadOnlyList<Template> templates, bool destroyBefore = false, params object?[] args)
    {
        Check(templates, args);
        // Again if a screen answers by closing, and so uncovers another page.
        while (TopPage is { IsCovered: false } covered)
        {
            covered.SendBeenCover();
            covered.SetActive(false);
        }
        return Open(new UIPage(), templates, args);
    }

    /// <summary>Opens the templates over the top page, whose screens stay visible.</summary>
    public UIGroup Overlay(IReadOnlyList<Template> templates, params object?[] args)
    {
        Check(templates, args);
        while (TopPage is [.., { IsOverlaid: false } overlaid])
            overlaid.SendBeenOverlay();
        return Open(TopPage ?? [], templates, args);
    }

    /// <summary>Closes whatever is on top. A screen that means itself uses <see cref="UIBehaviour.CloseScreen"/>.</summary>
    /// <param name="destroy">False parks the instances for the next time.</param>
    public void Back(bool destroy = true)
    {
        if (TopGroup is { } top)
            Close(top, destroy);
        else
            Log.Error("没有任何界面可以回退");
    }

    /// <summary>Closes all that lies above a group; everything, if that group is not on the stack.</summary>
    public void BackTo(UIGroup? group, bool destroy = true)
    {
        if (Pages.Count == 0)
            Log.Error("fail");
        while (TopGroup is { } top && top != group)
            Remove(top, destroy);
        RevealTop();
    }

    /// <summary>Closes a group wherever it lies; nothing happens when it is closed already.</summary>
    public void Close(UIGroup group, bool destroy = true)
    {
        if (Remove(group, destroy))
            RevealTop();
    }

    /// <summary>Closes the group that an object is shown in, if there is one.</summary>
    public void Close(SceneObject screen, bool destroy = true)
    {
        var own = Pages
            .SelectMany(page => page)
            .FirstOrDefault(group =>
                group.Exists(item => screen.Transform.IsWithin(item.Instance.Transform))
            );
        if (own is not null)
            Close(own, destroy);
    }

    public void UpdateCanvasOrder()
    {
        if (!CreateCanvasPerObject || TopPage is not { } page)
            return;
        var order = ThisCanvas?.EffectiveOrder ?? 0;
        foreach (var item in page.Items)
        {
            if (!item.Instance.Active || item.InstanceCanvas is not { } canvas)
                continue;
            canvas.SortsItself = true;
            canvas.Order = order;
            order += CanvasSortOffset;
        }
    }

    public UIItem TemplateToUIItem(Template template, SceneObject? groupObject)
    {
        var instance = Spawn(template);
        // A group covers the stack's own rectangle, so the same local values are the same place, without rounding.
        if (groupObject.Exists())
            instance.Transform.MoveUnder(groupObject.Transform, keepWorldPlace: false);
        var canvas = CreateCanvasPerObject ? instance.Find<Canvas>() ?? instance.Add(new Canvas()) : null;
        return new(template, instance, canvas);
    }

    /// <summary>The group's items have been made; it is on no page yet.</summary>
    protected internal virtual void OnUIGroupCreated(UIGroup group) { }

    protected override void OnCreate() => ThisCanvas = Find<Canvas>();

    private static void Check(IReadOnlyList<Template> templates, object?[] args)
    {
        foreach (var template in templates)
            ShowArguments.Check(template, args);
    }

    private UIGroup Open(UIPage page, IReadOnlyList<Template> templates, object?[] args)
    {
        PushIfAbsent(page);
        UIGroup group;
        try
        {
            group = new(this, templates);
        }
        catch (ContentException)
        {
            DropIfEmpty(page);
            RevealTop();
            throw;
        }

        // A creation step may have closed all else on the page.
        PushIfAbsent(page);
        page.Add(group);
        UpdateCanvasOrder();
        group.SendEnterStack(args);
        return group;
    }

    private bool Remove(UIGroup group, bool destroy)
    {
        if (Pages.FirstOrDefault(page => page.Contains(group)) is not { } own)
            return false;
        own.Remove(group);
        group.SendLeaveStack();
        group.Despawn(destroy);
        DropIfEmpty(own);
        return true;
    }

    /// <summary>Wakes whatever a closing has left on top.</summary>
    private void RevealTop()
    {
        if (TopPage is { IsCovered: true } page)
        {
            page.SetActive(true);
            page.SendDeCover();
        }
        if (TopPage is [.., { IsOverlaid: true } group])
            group.SendDeOverlay();
        UpdateCanvasOrder();
    }

    private void PushIfAbsent(UIPage page)
    {
        if (!Pages.Contains(page))
            Pages.Push(page);
    }

    private void DropIfEmpty(UIPage page)
    {
        if (page.Count > 0)
            return;
        var kept = Pages.Where(other => other != page).Reverse().ToList();
        Pages.Clear();
        kept.ForEach(Pages.Push);
    }
}
