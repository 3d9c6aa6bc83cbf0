namespace LastBell.Content;

/// <summary>
/// What the layers mean on the course. Floors, walls and ceilings are Default; furniture and platforms, which the camera
/// may look past but never enters, are Other; unseen barriers and volumes are Ignore_Raycast.
/// </summary>
public static class Masks
{
    /// <summary>What can be stood on.</summary>
    public static readonly LayerMask Footing = LayerMask.Of(
        Layers.Default, Layers.Ground, Layers.Stair, Layers.CanClimbUp, Layers.Other, Layers.Door, Layers.Ladder);

    /// <summary>What the camera keeps in front of.</summary>
    public static readonly LayerMask Walls = LayerMask.Of(Layers.Default, Layers.Ground, Layers.CanClimbUp, Layers.Door);

    /// <summary>What the eye is never inside: the walls, and the furniture, platforms and stairs in front of them.</summary>
    public static readonly LayerMask Solids = LayerMask.Of(Layers.Default, Layers.Ground, Layers.CanClimbUp, Layers.Door, Layers.Other, Layers.Stair);

    /// <summary>What can be aimed at; the unseen barriers count, so that a shot at the sky still leaves.</summary>
    public static readonly LayerMask Targets = LayerMask.All.Without(Layers.Player);

    /// <summary>What enemies walk on and round.</summary>
    public static readonly LayerMask Navigation = LayerMask.Of(Layers.Default, Layers.Ground, Layers.Stair, Layers.CanClimbUp, Layers.Other);
}
