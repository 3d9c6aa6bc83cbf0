/*
 * Slides the lava's pattern along x by 0.15 for each second on the clock, so at 10 seconds the
 * offset is 1.5.
 */
namespace quarrow;

/// <summary>Makes lava flow.</summary>
public sealed class AnimLava : Component
{
    public required Material materialLava;

    protected override void OnUpdate() => materialLava.PatternOffset = new Vector2((float)Clock.Time * 0.15f, 0);
}
