/*
 * Carries a cast's result; Distance counts in lengths of the ray's direction.
 */
namespace Cubefall.Engine;

public readonly record struct RayHit(Volume Volume, Vector3 Point, float Distance);
