/*
 * Records the lifecycle steps of a component as text, so that a test can compare their order as
 * one string. The hooks add the object's name and the step, such as "A enable", to a diary that
 * probes share through a WorldLocal; Read joins the entries and empties it. A frame step adds
 * nothing by itself and only runs EachFrame.
 */
namespace Cubefall.Engine.Tests;

/// <summary>Writes down the steps it gets, and can be told to do something in them.</summary>
public sealed class Probe : Component, IFrameStep
{
    private static readonly WorldLocal<List<string>> diary = new(() => []);

    public event Action? Created;

    public static List<string> Diary => diary.Value;

    public Probe? Friend { get; set; }
    public List<Transform> Points { get; set; } = [];
    public string Word { get; set; } = "";
    public Color Color { get; set; }
    public Action? EachFrame { get; set; }

    /// <summary>The entries since the last reading.</summary>
    public static string Read()
    {
        var entries = string.Join(", ", Diary);
        Diary.Clear();
        return entries;
    }

    public void OnFrame() => EachFrame?.Invoke();

    public void Wave() => Note("wave");

    protected override void OnCreate()
    {
        // Noted before Created is raised, so that whatever a handler notes comes after it.
        Note(Friend is null ? "create" : $"create knowing {Friend.Word}");
        Created?.Invoke();
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string step) => Diary.Add($"{Object.Name} {step}");
}
