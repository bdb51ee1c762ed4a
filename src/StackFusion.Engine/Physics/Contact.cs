namespace StackFusion.Engine.Physics;

/// <summary>A touch that has just begun: the other body, and the middle of the patch where the two meet.</summary>
public readonly record struct Contact(Body Other, Vector3 Point);

/// <summary>Where a ray first meets a body.</summary>
public readonly record struct RayHit(Body Body, Vector3 Point, float Distance);
