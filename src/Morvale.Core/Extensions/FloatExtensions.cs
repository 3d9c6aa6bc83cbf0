namespace Morvale.Core.Runtime.Extensions;

/// <summary>Ties go to the even neighbour.</summary>
public static class FloatExtensions
{
    public static float Round(this float f) => MathF.Round(f);

    public static float Round(this float f, int decimals) => (float)Math.Round((double)f, decimals);
}
