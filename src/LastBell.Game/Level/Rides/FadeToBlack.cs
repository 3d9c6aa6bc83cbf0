namespace LastBell.Game;

/// <summary>
/// A picture over the whole screen that darkens from clear each time it is switched on, in real time, so that what it ends
/// is seen going rather than cut to black.
/// </summary>
public sealed class FadeToBlack : Component
{
    public required Image image;

    /// <summary>Real seconds to full black.</summary>
    public float seconds;

    protected override void OnEnable()
    {
        Tween.StopAll(this);
        image.Color = image.Color with { A = 0 };
        Tween.Value(this, 0, 1, seconds, alpha => image.Color = image.Color with { A = alpha }).Eased(Ease.InQuad).InRealTime();
    }
}
