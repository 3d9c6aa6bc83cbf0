namespace LastBell.Content;

/// <summary>
/// Stages the market table's sequence: the gate sounds as it rises, and the player waits without the on-screen controls for as
/// long as the sequence runs, so that its way-back view finds them where it left them. A death lets go at once; a sequence that
/// is still running when the player plays again holds them no more.
/// </summary>
internal sealed class TableCue : Component
{
    private bool _wasRunning;
    private bool _isHolding;

    public required Map7Controller Quest { get; init; }

    protected override void OnUpdate()
    {
        var isRunning = Quest.isCamActive;
        if (isRunning && !_wasRunning)
        {
            SoundName.SfxdoorOpen.Play();
            _isHolding = PlayerHold.Begin();
        }
        else if (_isHolding && (!isRunning || RfHolder.Instance.player.isDie))
        {
            Release();
        }

        _wasRunning = isRunning;
    }

    protected override void OnDisable()
    {
        if (_isHolding)
            Release();

        _wasRunning = false;
    }

    private void Release()
    {
        _isHolding = false;
        PlayerHold.End();
    }
}
