namespace LastBell.Game;

/// <summary>The chef's hit-point bar. Its canvas is pinned over his head, so it always faces the camera.</summary>
public sealed class BotHealth : Component
{
    public required Image slide;
    public required SceneObject canvas;
    public Transform? cam;

    public void SetInfo()
    {
        Tween.StopAll(slide);
        slide.Fill = 1;
        SceneObject.SetActive(true);
        canvas.SetActive(true);
        cam = Camera.Main?.View;
    }

    public void ChangeSlide(float value)
    {
        if (value <= 0)
            canvas.SetActive(false);

        Tween.StopAll(slide);
        slide.FillTo(value, 0.05f);
    }
}
