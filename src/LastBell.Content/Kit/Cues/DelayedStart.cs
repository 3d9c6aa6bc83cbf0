namespace LastBell.Content;

/// <summary>Holds back a looping piece at first, which puts it out of step with its neighbours.</summary>
internal sealed class DelayedStart : Component
{
    /// <summary>Assembled disabled.</summary>
    public required Component Piece { get; set; }

    /// <summary>Game seconds.</summary>
    public float Seconds { get; set; }

    protected override void OnUpdate()
    {
        Seconds -= Clock.FrameTime;
        if (Seconds <= 0)
            (Piece.Enabled, Enabled) = (true, false);
    }
}
