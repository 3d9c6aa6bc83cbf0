namespace LastBell.Game;

/// <summary>The escape bus, whose ride the giant robot cuts short.</summary>
public sealed class BusWin : Component
{
    /// <summary>Real seconds from the second strike to the loading panel.</summary>
    public const float SecondsToLoading = 1.5f;

    private const float HardShake = 5;

    /// <summary>Where it drives to.</summary>
    public required Transform currentMove;
    public required VirtualCamera _rideVirtualCamera;
    public required SceneObject crackImg;
    public required SceneObject arrow;
    public required SceneObject bgBlack;

    /// <summary>The robot's first strike.</summary>
    public void CrackImg()
    {
        crackImg.SetActive(true);
        Shake(HardShake);
        Tween.Delay(0.5f, () => Shake(0));
    }

    /// <summary>The second strike: the picture fades to black, and the player wakes at the next checkpoint.</summary>
    public void LoadMap()
    {
        bgBlack.SetActive(true);
        Shake(HardShake);
        Tween.Delay(SecondsToLoading, () =>
        {
            Shake(0);
            UIManager.Instance.loadingGamePlay.ShowInfo();
            _rideVirtualCamera.SceneObject.SetActive(false);
            Tween.Delay(1, WakeUp);
        });
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer() || RfHolder.Instance.map12Controller.state != Map12Controller.State.End)
            return;

        _rideVirtualCamera.SceneObject.SetActive(true);
        other.SceneObject.SetActive(false);
        arrow.SetActive(false);
        UIManager.Instance.ButtonController.Close();
        Transform.MoveTo(currentMove.Position, 8);
        Tween.Delay(3, () => EventManager.Instance.Raise(new RobotBusEvent()));
    }

    private void Shake(float gain) => _rideVirtualCamera.Noise.Amplitude = _rideVirtualCamera.Noise.Frequency = gain;

    private void WakeUp()
    {
        var holder = RfHolder.Instance;
        bgBlack.SetActive(false);
        holder.player.playerBooster.ActivefalseItem();
        holder.player.SceneObject.SetActive(true);
        holder.camSetting.ResetCam();
        holder.checkPointController.NextCheckPoint();
        UIManager.Instance.ButtonController.Show();
    }
}
