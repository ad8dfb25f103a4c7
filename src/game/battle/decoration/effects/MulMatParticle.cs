namespace GameClient;

/// <summary>Lets an author give the particles on its object several materials, drawn one over the other.</summary>
public sealed class MulMatParticle : Component, IEditStep
{
    public Material[] mats = [];

    public void OnEdited()
    {
        if (mats is not [var first, .. var rest])
            return;
        var particles = Get<Particles>();
        (particles.Material, particles.Coats) = (first, rest);
    }
}
