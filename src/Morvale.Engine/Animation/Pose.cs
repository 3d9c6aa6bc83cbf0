using System.Collections.Immutable;

namespace Morvale.Engine;

/// <summary>
/// Offsets of named parts from their rest poses. Each method adds to a copy. Left and right parts are paired by name:
/// "ArmL" with "ArmR", or "LeftArm" with "RightArm".
/// </summary>
public sealed class Pose
{
    private readonly ImmutableDictionary<string, PartOffset> _parts;

    private Pose(ImmutableDictionary<string, PartOffset> parts) => _parts = parts;

    public static Pose Rest { get; } = new(ImmutableDictionary<string, PartOffset>.Empty);

    internal IEnumerable<string> Parts => _parts.Keys;

    internal PartOffset this[string part] => _parts.GetValueOrDefault(part);

    public static Pose operator +(Pose a, Pose b) => b._parts.Aggregate(a, (sum, part) => sum.Add(part.Key, part.Value));

    /// <summary>A weaker or stronger form of the pose.</summary>
    public static Pose operator *(Pose pose, float factor) => pose._parts.Aggregate(Rest, (sum, part) => sum.Add(part.Key, part.Value * factor));

    /// <summary>Euler degrees about the part's own axes. A negative x swings a hanging limb forwards.</summary>
    public Pose Turn(string part, float x = 0, float y = 0, float z = 0) => Add(part, new(Euler: new(x, y, z)));

    /// <summary>Turns the part, and its opposite as in a mirror.</summary>
    public Pose TurnBoth(string part, float x = 0, float y = 0, float z = 0) => Turn(part, x, y, z) + Rest.Turn(part, x, y, z).Mirrored();

    /// <summary>Units in the space of the part's parent.</summary>
    public Pose Move(string part, float x = 0, float y = 0, float z = 0) => Add(part, new(Position: new(x, y, z)));

    public Pose Scale(string part, float x = 1, float y = 1, float z = 1) => Add(part, new(Growth: new Vector3(x, y, z) - Vector3.One));

    /// <summary>The pose with left and right exchanged.</summary>
    public Pose Mirrored() => _parts.Aggregate(Rest, (sum, part) => sum.Add(Opposite(part.Key), part.Value.Mirrored));

    private static string Opposite(string part) => part switch
    {
        _ when part.Contains("Left") => part.Replace("Left", "Right"),
        _ when part.Contains("Right") => part.Replace("Right", "Left"),
        [.. var stem, 'L'] => stem + 'R',
        [.. var stem, 'R'] => stem + 'L',
        _ => part,
    };

    private Pose Add(string part, PartOffset offset) => new(_parts.SetItem(part, this[part] + offset));
}
