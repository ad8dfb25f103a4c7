/*
 * Gives the screens one shared root, held in a world-local slot that the static accessors read.
 * OnCreate claims the slot, then looks up the menu, tip and loader below its object. Until then
 * the accessors give null, and a module that was not found stays null after it, since a failed
 * lookup is only logged and Inited is set regardless.
 */
namespace UI;

/// <summary>The root of all screens. It comes with the first scene, and stays.</summary>
public sealed class UI : Component
{
    private static readonly WorldLocal<UI?> live = new();

    private readonly List<UIMod> modulesList = [];
    private readonly List<Component> monoList = [];
    private ModMenu? menu;
    private ModLoad? load;
    private ModTip? tip;

    public static UI? Ins => live.Value;
    public static ModMenu? Menu => Ins?.menu;
    public static ModLoad? Load => Ins?.load;
    public static ModTip? Tip => Ins?.tip;
    public static bool IsInited => Ins is { Inited: true };

    public bool Inited { get; private set; }

    public void InitUI() => Inited = true;

    public void FindModule<T>(ref T? module)
        where T : UIMod => FindInto(ref module, modulesList);

    public void FindMono<T>(ref T? component)
        where T : Component => FindInto(ref component, monoList);

    protected override void OnCreate()
    {
        Object.SurvivesSceneLoads = true;
        // A second instance leaves here with its own fields unset, so the first one stays live.
        if (Ins is not null)
        {
            Log.Error("Client has been created mutiple times!");
            return;
        }
        live.Value = this;
        FindModule(ref menu);
        FindModule(ref tip);
        FindModule(ref load);
        InitUI();
    }

    private void FindInto<T, TListed>(ref T? found, List<TListed> listed)
        where T : class, TListed
    {
        // The caller's reference is overwritten even when the result is null or already listed.
        found = Object.FindBelow<T>();
        if (found is null)
            Log.Error($"UI module [{typeof(T).FullName}] missing!");
        else if (listed.Contains(found))
            Log.Error($"UI module [{typeof(T).FullName}] is already exist!");
        else
            listed.Add(found);
    }
}
