namespace Morvale.Engine;

/// <summary>A place where an agent can stand: a node, and a point inside its cell, measured in cells.</summary>
internal readonly record struct NavSpot(int Node, Vector2 At);
