namespace Cubefall.Engine;

/// <summary>The objects that <see cref="Scenes"/> loads together.</summary>
public sealed class Scene : Asset
{
    private readonly Lazy<Blueprint> blueprint;

    internal Scene(Func<Blueprint> compile) => blueprint = new(compile);

    internal Blueprint Blueprint => blueprint.Value;

    public override void Check() => _ = Blueprint;
}
