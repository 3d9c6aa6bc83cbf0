namespace Morvale.Engine;

public enum LoopMode
{
    /// <summary>Each loop jumps back to the start.</summary>
    Restart,

    /// <summary>Each loop reverses the last.</summary>
    PingPong,

    /// <summary>Each loop adds the same change again. A sequence restarts instead.</summary>
    Additive,
}
