namespace Morvale.Engine;

public enum ViewDirection
{
    In,
    Out,
}

/// <summary>The timing of one of a view's motions, in real seconds. The default step is not enabled.</summary>
public readonly record struct ViewStep(float Seconds, Ease Ease = Ease.OutQuad, float Delay = 0, bool Enabled = true);

/// <summary>How a view comes in to its rest pose from a pose away from it, or goes out to that pose.</summary>
public sealed record ViewAnimation(ViewDirection Direction)
{
    public ViewStep Move { get; init; }

    /// <summary>Canvas units from the rest position.</summary>
    public Vector2 AwayOffset { get; init; }

    public ViewStep Rotate { get; init; }

    /// <summary>Degrees from the rest rotation.</summary>
    public Vector3 AwayEuler { get; init; }

    public ViewStep Scale { get; init; }

    /// <summary>A factor of the rest scale.</summary>
    public float AwayScale { get; init; }

    /// <summary>Away from rest the view is clear.</summary>
    public ViewStep Fade { get; init; }

    public bool Enabled => Steps.Any();

    /// <summary>Seconds until the first motion begins.</summary>
    public float StartDelay => Steps.Select(step => step.Delay).DefaultIfEmpty().Min();

    /// <summary>Seconds until the last motion has ended.</summary>
    public float TotalDuration => Steps.Select(step => step.Delay + step.Seconds).DefaultIfEmpty().Max();

    private IEnumerable<ViewStep> Steps => new[] { Move, Rotate, Scale, Fade }.Where(step => step.Enabled);
}
