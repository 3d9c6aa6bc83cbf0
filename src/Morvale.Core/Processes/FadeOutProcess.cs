namespace Morvale.Core.Runtime.Process;

/// <summary>Fades the scene out by covering it with a graphic: alpha goes from 0 to 1 unless told otherwise.</summary>
public class FadeOutProcess(float duration, Graphic graphic, float startAlpha, float endAlpha)
    : InterpolateProcess(duration, startAlpha, endAlpha)
{
    public FadeOutProcess(float duration, Graphic graphic, bool fromCurrentAlpha = false)
        : this(duration, graphic, endAlpha: 1, fromCurrentAlpha)
    {
    }

    public FadeOutProcess(float duration, Graphic graphic, float endAlpha, bool fromCurrentAlpha = false)
        : this(duration, graphic, fromCurrentAlpha ? graphic.Color.A : 0, endAlpha)
    {
    }

    protected override void TimeUpdated() => graphic.Color = graphic.Color with { A = CurrentValue };
}
