namespace LastBell.Game;

/// <summary>The state that a chaser shows.</summary>
public enum TeacherBot : byte
{
    idle,
    move,
    chase,
    attack,
}

/// <summary>An enemy whose touch is a jump scare: the view cuts to its face, and the revive panel follows.</summary>
public abstract class Chaser : Component
{
    public required NavAgent navAgent;
    public required AnimationPlayer animator;

    /// <summary>A child whose local pose the jump-scare camera takes.</summary>
    public required Transform transCam;

    protected virtual bool CanKill => true;

    protected abstract void OnCaughtPlayer();

    protected override void OnTriggerEnter(Collider other)
    {
        var player = RfHolder.Instance.player;
        if (!other.IsPlayer() || !CanKill || player.isDie || player.playerBooster.BoosterUse(BoosterType.shield))
            return;

        SoundName.SfxJumpScare.Play();
        OnCaughtPlayer();
        UIManager.Instance.ButtonController.Close();
        CutToFace();
        player.Die(PopupType.None);

        // Only the first touch of a death offers the revive: a touch of the body would offer it again after it was answered, and
        // hide the HUD of a player who plays on. It runs in real time, and a panel that was opened in the meantime, such as the
        // shop, must not swallow the offer.
        Tween.Delay(1, () =>
        {
            if (player.isDie)
                UIManager.Instance.ReviveUi.SetInfo();
        });
    }

    private void CutToFace()
    {
        var cameras = RfHolder.Instance.camSetting;
        cameras.camcinema.SceneObject.SetParent(SceneObject);
        cameras.camcinema.Transform.LocalPosition = transCam.LocalPosition;
        cameras.camcinema.Transform.LocalRotation = transCam.LocalRotation;
        cameras.SetCamBot();
    }
}
