namespace Morvale.Engine;

public enum NetworkReach
{
    None,
    Carrier,
    LocalArea,
}

public enum PlatformKind
{
    Desktop,
    Android,
    Ios,

    /// <summary>An authoring tool that runs the game inside itself.</summary>
    Editor,
}

/// <summary>What a host says about the machine when a run starts, and the two things that it does on request.</summary>
public sealed record DeviceFacts
{
    public PlatformKind Platform { get; init; }

    public NetworkReach Network { get; init; } = NetworkReach.LocalArea;

    /// <summary>Pixels.</summary>
    public Vector2 ScreenSize { get; init; } = Canvas.ReferenceSize;

    public float Dpi { get; init; } = 96;

    public string ApplicationId { get; init; } = "com.morvale.lastbell";

    public Action? Vibrate { get; init; }

    public Action<string>? OpenUrl { get; init; }
}
