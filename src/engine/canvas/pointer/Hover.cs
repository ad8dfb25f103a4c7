/*
 * Leaving is told before entering: MoveTo drops the objects that no longer hold the hit, innermost
 * first, then Enter adds the missing ones, outermost first, so the list runs from ancestor to
 * descendant.
 */
namespace Cubefall.Engine;

/// <summary>Keeps track of the objects that the pointer is over: the one hit, and its ancestors.</summary>
internal sealed class Hover
{
    private readonly List<Recipient> hovered = [];

    public void MoveTo(SceneObject? hit, PointerEvent pointer)
    {
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var left = hovered[i];
            // An object whose lifetime has ended gives null here, so it is dropped, and Tell then
            // calls nothing on it.
            if (left.Object is { } held && hit is not null && hit.Transform.IsWithin(held.Transform))
                continue;
            hovered.RemoveAt(i);
            left.Tell(pointer, static (IHoverTarget target, PointerEvent at) => target.OnHoverEnd(at));
        }
        Enter(hit, pointer);
    }

    private void Enter(SceneObject? reached, PointerEvent pointer)
    {
        if (reached is null)
            return;
        foreach (var known in hovered)
            if (known.Object == reached)
                return;
        Enter(reached.Transform.Parent?.Object, pointer);
        hovered.Add(new(reached));
        hovered[^1].Tell(pointer, static (IHoverTarget target, PointerEvent at) => target.OnHoverBegin(at));
    }
}
