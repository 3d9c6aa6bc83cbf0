namespace Morvale.Engine;

/// <summary>How one shape lies to another.</summary>
/// <param name="Gap">The distance between them; negative by the depth of an overlap.</param>
/// <param name="Normal">Out of the other shape, towards this one.</param>
/// <param name="Point">On the other shape.</param>
internal readonly record struct Separation(float Gap, Vector3 Normal, Vector3 Point);
