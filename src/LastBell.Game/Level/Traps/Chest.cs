namespace LastBell.Game;

/// <summary>A chest with a bomb inside, which kills whoever opened it however far they run.</summary>
public sealed class Chest : Component, ISensor
{
    /// <summary>The lid.</summary>
    public required Transform _lap;
    public required SceneObject boom;
    public required SceneObject ef;
    public required SceneObject efGlow;

    /// <summary>The lid's open local angles.</summary>
    public Vector3 euler;

    private Vector3 euler_start;

    public void Reset()
    {
        // A lid that a death panel paused would otherwise go on to kill the player at the checkpoint.
        Tween.StopAll(_lap);
        Tween.StopAll(this);
        boom.SetActive(true);
        ef.SetActive(false);
        efGlow.SetActive(true);
        _lap.LocalEuler = euler_start;
    }

    protected override void OnStart() => euler_start = _lap.LocalEuler;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;

        _lap.TurnLocalTo(euler, 0.5f).WhenDone(() =>
        {
            efGlow.SetActive(false);
            Tween.Delay(1, Explode).OwnedBy(this);
        });
    }

    private void Explode()
    {
        boom.SetActive(false);
        ef.SetActive(true);
        SoundName.SfxBoom.Play();
        var player = RfHolder.Instance.player;
        if (!player.playerBooster.BoosterUse(BoosterType.shield))
            player.Die(PopupType.Revive);
    }
}
