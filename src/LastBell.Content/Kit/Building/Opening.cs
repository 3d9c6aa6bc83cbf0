namespace LastBell.Content;

/// <summary>A doorway between two rooms.</summary>
/// <param name="Sill">The middle of its sill, facing the way through: where a door piece goes.</param>
/// <param name="Width">0 where the next room is not entered on foot.</param>
/// <param name="Height">From the sill up.</param>
public readonly record struct Opening(Spot Sill, float Width, float Height = Doorway.Height);
