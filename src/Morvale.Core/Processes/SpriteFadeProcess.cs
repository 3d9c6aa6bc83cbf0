namespace Morvale.Core.Runtime.Process;

/// <summary>Fades a renderer, such as a flat sheet, tinting it white. It cancels itself when the renderer is gone.</summary>
public class SpriteFadeProcess : DelayedProcess
{
    private MeshRenderer? spriteRenderer;
    private float fromAlpha;
    private float toAlpha;
    private Color curColor = Color.White;

    public void SetInfo(MeshRenderer _spriteRenderer, float _toAlpha, float _duration, float _delay, Action? _onCompletedAction)
    {
        spriteRenderer = _spriteRenderer;
        fromAlpha = _spriteRenderer.BareMaterial.Color.A;
        toAlpha = _toAlpha;
        SetTiming(_duration, _delay, _onCompletedAction);
    }

    protected override void TimeUpdated()
    {
        if (spriteRenderer is not { IsDestroyed: false })
        {
            Cancel();
            return;
        }

        curColor = curColor with { A = float.Lerp(fromAlpha, toAlpha, Math.Clamp(TimePortion, 0, 1)) };
        spriteRenderer.Color = curColor;
    }
}
