namespace Morvale.Core.Runtime.Process;

/// <summary>A countdown that stands still while paused on iOS, and ignores pauses elsewhere.</summary>
public class CountDownProcessPause(int _startNumber = 0, int _endNumber = 0) : CountDownBase(_startNumber, _endNumber)
{
    private bool isPause;

    public override void Pause(bool isPause) => this.isPause = isPause;

    public override void Update(float dt)
    {
        if (!isPause || Device.Platform != PlatformKind.Ios)
            base.Update(dt);
    }
}
