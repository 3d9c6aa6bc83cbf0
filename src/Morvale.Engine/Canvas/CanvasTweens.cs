namespace Morvale.Engine;

/// <summary>Tweens of bars, on game time. Their target is the image or the slider.</summary>
public static class CanvasTweens
{
    public static Tween FillTo(this Image image, float fill, float seconds) =>
        Tween.Value(image, () => image.Fill, fill, seconds, value => image.Fill = value);

    public static Tween ValueTo(this Slider slider, float value, float seconds) =>
        Tween.Value(slider, () => slider.Value, value, seconds, current => slider.Value = current);
}
