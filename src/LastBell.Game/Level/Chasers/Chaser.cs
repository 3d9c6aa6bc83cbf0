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
        if (!other.IsPlayer() || !CanKill || player.playerBooster.BoosterUse(BoosterType.shield))
            return;

        SoundName.SfxJumpScare.Play();
        OnCaughtPlayer();
        UIManager.Instance.ButtonController.Close();
        CutToFace();
        player.Die(PopupType.None);

        // A second touch can come so late that the player has already answered the revive panel when this runs.
        Tween.Delay(1, () =>
        {
            if (player.isDie && Clock.Scale > 0)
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
