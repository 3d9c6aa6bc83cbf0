namespace LastBell.Game;

/// <summary>The gate of a <see cref="Knoob"/>.</summary>
public sealed class GateOpen : Component
{
    public required TweenAnimation dot;
}
