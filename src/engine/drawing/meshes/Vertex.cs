namespace Cubefall.Engine;

/// <param name="Uv">The point of the picture that lies here.</param>
/// <param name="Normal">Only lit meshes need one.</param>
public record struct Vertex(Vector3 Position, Color Color, Vector2 Uv = default, Vector3 Normal = default);
