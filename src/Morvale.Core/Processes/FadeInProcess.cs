namespace Morvale.Core.Runtime.Process;

/// <summary>Fades the scene in by clearing a graphic that covers it: alpha goes from 1 to 0 unless told otherwise.</summary>
public class FadeInProcess(float duration, Graphic graphic, float startAlpha, float endAlpha)
    : InterpolateProcess(duration, startAlpha, endAlpha)
{
    public FadeInProcess(float duration, Graphic graphic, bool fromCurrentAlpha = false)
        : this(duration, graphic, endAlpha: 0, fromCurrentAlpha)
    {
    }

    public FadeInProcess(float duration, Graphic graphic, float endAlpha, bool fromCurrentAlpha = false)
        : this(duration, graphic, fromCurrentAlpha ? graphic.Color.A : 1, endAlpha)
    {
    }

    protected override void TimeUpdated() => graphic.Color = graphic.Color with { A = CurrentValue };
}
