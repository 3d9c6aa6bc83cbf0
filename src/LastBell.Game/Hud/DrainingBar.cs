namespace LastBell.Game;

/// <summary>A bar that runs empty from the moment its object is switched on.</summary>
public sealed class DrainingBar : Component
{
    public required Image bar;

    /// <summary>Game seconds.</summary>
    public float seconds = 1;

    protected override void OnEnable() => bar.Fill = 1;

    protected override void OnUpdate() => bar.Fill -= Clock.FrameTime / seconds;
}
