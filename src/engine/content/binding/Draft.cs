namespace Cubefall.Engine;

/// <summary>Objects that are built whole, with their values set and references bound, but have run no step.</summary>
internal readonly struct Draft
{
    private readonly ObjectPlan[] plans;
    private readonly Component[] slots;

    /// <exception cref="ContentException">A component refused a value; nothing is left behind.</exception>
    public Draft(ObjectPlan[] plans, Transform? parent, Component[] slots)
    {
        if (parent is not null && !parent.Exists())
            throw new InvalidOperationException(
                $"{parent.Object} has been destroyed and can have no children."
            );

        (this.plans, this.slots) = (plans, slots);
        Roots = new SceneObject[plans.Length];
        for (var i = 0; i < plans.Length; i++)
            Roots[i] = plans[i].Assemble(parent, slots);
        try
        {
            foreach (var plan in plans)
                plan.Fill(slots);
        }
        catch (ContentException)
        {
            Discard();
            throw;
        }
    }

    public SceneObject[] Roots { get; }

    /// <summary>Runs the creation steps.</summary>
    /// <param name="place">Where in the world the first root stands by then.</param>
    public SceneObject[] Wake((Vector3, Quaternion)? place = null)
    {
        foreach (var plan in plans)
            plan.Settle(slots);
        if (place is { } pose)
            (Roots[0].Transform.Position, Roots[0].Transform.Rotation) = pose;
        Activation.Refresh(Roots);
        return Roots;
    }

    public void Discard() => Array.ForEach(Roots, Destruction.DestroyNow);
}
