namespace Morvale.Engine;

public static class Easing
{
    private const float Overshoot = 1.7f;

    /// <summary>The share of the way covered after a share of the time; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float time) => time <= 0 ? 0 : time >= 1 ? 1 : ease switch
    {
        Ease.OutQuad => time * (2 - time),
        Ease.InQuad => time * time,
        Ease.InOutQuad => time < 0.5f ? 2 * time * time : 1 - (2 * (1 - time) * (1 - time)),
        Ease.OutCubic => 1 - MathF.Pow(1 - time, 3),
        Ease.InSine => 1 - float.CosPi(time / 2),
        Ease.OutSine => float.SinPi(time / 2),
        Ease.InOutSine => (1 - float.CosPi(time)) / 2,
        Ease.InBack => time * time * (time - (Overshoot * (1 - time))),
        Ease.OutBack => 1 - Ease.InBack.At(1 - time),
        Ease.OutBounce => Bounce(time),
        _ => time,
    };

    // A fall and three hops, each half as long as the one before. Time is counted in falls.
    private static float Bounce(float time)
    {
        var falls = time * 2.75f;
        var (peakAt, halfLength) = falls switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - (halfLength * halfLength) + ((falls - peakAt) * (falls - peakAt));
    }
}
