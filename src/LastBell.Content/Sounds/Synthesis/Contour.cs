namespace LastBell.Content;

/// <summary>A frequency in hertz that changes with the seconds since a sound began.</summary>
internal readonly struct Contour(Func<float, float> hertzAt)
{
    public static implicit operator Contour(float hertz) => new(_ => hertz);

    /// <summary>Passes through the frequencies at even steps over the given time, then holds the last.</summary>
    public static Contour Glide(float seconds, params float[] hertz) => new(time =>
    {
        var position = MathF.Min(time / seconds, 1) * (hertz.Length - 1);
        var step = Math.Min((int)position, hertz.Length - 2);
        return hertz[step] * MathF.Pow(hertz[step + 1] / hertz[step], position - step);
    });

    public float At(float seconds) => hertzAt(seconds);

    /// <summary>Adds vibrato: so many swings a second, each by that share of the frequency.</summary>
    public Contour Wobbling(float rate, float depth)
    {
        var steady = hertzAt;
        return new(time => steady(time) * (1 + (depth * MathF.Sin(MathF.Tau * rate * time))));
    }
}
