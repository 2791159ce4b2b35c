/*
 * Carries the result of Physics.Cast, with Point taken at Distance along the ray.
 */
namespace Tazzle.Engine;

public readonly record struct RayHit(Hitbox Hitbox, Vector3 Point, float Distance);
