/*
 * Runs and edits lists of callbacks, such as a tween's finish callbacks. Adding and removing share
 * one search by Equals, which takes either a delegate or another entry, so adding an equal
 * callback twice leaves one. A null list is accepted throughout: running it does nothing, and
 * adding to it logs a warning.
 */
namespace RIdezuv.UI;

public sealed partial class EventDelegate
{
    /// <summary>Runs the entries in order, and drops the one-shot ones. A callback may change the list.</summary>
    public static void Execute(List<EventDelegate>? list)
    {
        // The index moves on only if the entry just run is still in its place. If A in [A, B]
        // removes itself, B slides to index 0 and runs next instead of being skipped.
        for (var i = 0; i < list?.Count; )
        {
            var entry = list[i];
            entry?.Execute();
            if (i >= list.Count || list[i] != entry)
                continue;
            // Dropped only after its call. UITweener puts back what is left in the list after a
            // run, so a one-shot entry does not return.
            if (entry is { oneShot: true })
                list.RemoveAt(i);
            else
                i++;
        }
    }

    public static bool IsValid(List<EventDelegate>? list) =>
        list?.Exists(entry => entry is { isValid: true }) ?? false;

    public static bool IsValid(Callback? callback) => callback is not null;

    public static string GetMethodName(Callback callback) => callback.Method.Name;

    public static EventDelegate? Set(List<EventDelegate>? list, Callback? callback)
    {
        Set(list, new EventDelegate(callback));
        return list?[0];
    }

    /// <summary>
    /// Stores the given entry itself, whereas Add stores a new one, so later changes to it show in
    /// the list.
    /// </summary>
    public static void Set(List<EventDelegate>? list, EventDelegate entry)
    {
        list?.Clear();
        list?.Add(entry);
    }

    /// <returns>The new entry, or the equal one that was there already and stays as it is.</returns>
    public static EventDelegate? Add(List<EventDelegate>? list, Callback? callback, bool oneShot = false) =>
        AddUnlessPresent(list, callback, new(callback) { oneShot = oneShot });

    public static void Add(List<EventDelegate>? list, EventDelegate entry) => Add(list, entry, entry.oneShot);

    /// <summary>Adds a copy of the entry, unless an equal one is there.</summary>
    public static void Add(List<EventDelegate>? list, EventDelegate entry, bool oneShot)
    {
        // An entry that names a method is copied by target and name, and so is resolved afresh.
        // The parameter array is copied too, so replacing an element in one entry leaves the other
        // as it was.
        if (entry.NamesMethod)
            AddUnlessPresent(
                list,
                entry,
                new(entry.mTarget, entry.mMethodName)
                {
                    oneShot = oneShot,
                    mParameters = entry.mParameters?.ToArray(),
                }
            );
        else
            Add(list, entry.mCachedCallback, oneShot);
    }

    public static bool Remove(List<EventDelegate>? list, Callback? callback) => RemoveFirst(list, callback);

    public static bool Remove(List<EventDelegate>? list, EventDelegate? entry) => RemoveFirst(list, entry);

    private static EventDelegate? AddUnlessPresent(
        List<EventDelegate>? list,
        object? wanted,
        EventDelegate fresh
    )
    {
        if (list is null)
        {
            Log.Warning("Attempting to add a callback to a list that's null");
            return null;
        }
        if (IndexOf(list, wanted) is >= 0 and var index)
            return list[index];
        list.Add(fresh);
        return fresh;
    }

    /// <summary>
    /// Takes out the first match only, and returns false if the list is null or has none.
    /// </summary>
    private static bool RemoveFirst(List<EventDelegate>? list, object? wanted)
    {
        if (list is null || IndexOf(list, wanted) is not (>= 0 and var index))
            return false;
        list.RemoveAt(index);
        return true;
    }

    /// <summary>
    /// Null entries are skipped, so they match nothing, not even a null that is looked for.
    /// </summary>
    private static int IndexOf(List<EventDelegate> list, object? wanted) =>
        list.FindIndex(entry => entry is not null && entry.Equals(wanted));
}
