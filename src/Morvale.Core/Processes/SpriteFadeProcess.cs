namespace Morvale.Core.Runtime.Process;

/// <summary>
/// Fades a renderer, such as a flat sheet, tinting it white, after an optional delay that holds for one launch only. It
/// cancels itself when the renderer is gone.
/// </summary>
public class SpriteFadeProcess : Process
{
    /// <summary>Seconds since the start, or since the delay ended.</summary>
    protected float t;

    private MeshRenderer? spriteRenderer;
    private float fromAlpha;
    private float toAlpha;
    private float duration;
    private float delay;
    private bool isDelaying;
    private Action? onCompletedAction;
    private Color curColor = Color.White;

    /// <summary>Also forgets the attached processes.</summary>
    public void SetInfo(MeshRenderer _spriteRenderer, float _toAlpha, float _duration, float _delay, Action? _onCompletedAction)
    {
        (spriteRenderer, toAlpha, duration, delay, onCompletedAction) = (_spriteRenderer, _toAlpha, _duration, _delay, _onCompletedAction);
        fromAlpha = _spriteRenderer.BareMaterial.Color.A;
        isDelaying = _delay > 0;
        Attached.Clear();
    }

    public virtual void Reset() => t = 0;

    public override void OnBegin() => t = 0;

    public override void Update(float dt)
    {
        if (!Steps.IsPastDelay(ref t, dt, delay, ref isDelaying))
            return;

        if (t >= duration)
            Terminate();
        else
            TimeUpdated();
    }

    public override void Pause(bool isPause) { }

    public override void OnTerminate()
    {
        t = duration;
        TimeUpdated();
        onCompletedAction?.Invoke();
    }

    protected virtual void TimeUpdated()
    {
        if (spriteRenderer is not { IsDestroyed: false })
        {
            Cancel();
            return;
        }

        // No time at all is the whole way.
        var portion = duration > 0 ? Math.Clamp(t / duration, 0, 1) : 1;
        curColor = curColor with { A = fromAlpha + ((toAlpha - fromAlpha) * portion) };
        spriteRenderer.Color = curColor;
    }
}
