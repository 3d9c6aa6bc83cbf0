/*
 * Runs two routines side by side once the player enters: EffectLight puts the lights out, and
 * WaitFrame cuts to the spider while BotCamMove slides its rig. isTrigger blocks further entries
 * until a retry clears it.
 */
namespace LastBell.Game;

/// <summary>Starts the spider's reveal: the lights flicker out while the view cuts to the spider.</summary>
public sealed class RandomActiveLight : Resettable
{
    public List<SceneObject> lightObjects = [];
    public bool isTrigger;

    /// <summary>The flicker has ended.</summary>
    public bool isDone;
    public Transform? posCamMove;
    public required BotCamMove _botCamMove;

    private static VirtualCamera PlayerView => RfHolder.Instance.camSetting.camPlayer;

    public void ResetLight()
    {
        isTrigger = isDone = false;
        lightObjects.SetAllActive(true);
    }

    public IEnumerable<Wait> EffectLight()
    {
        foreach (var wait in lightObjects.FlickerOut())
            yield return wait;

        isDone = true;
    }

    public IEnumerable<Wait> WaitFrame()
    {
        // The cut comes after OnTriggerEnter has enabled PlayerView and matched the map's
        // camPlayer to it.
        yield return WaitUtils.WaitForFrame;
        RfHolder.Instance.map9Controller.cambot.SceneObject.SetActive(true);
        PlayerView.Enabled = false;
        // The rig's slide takes 2.5 seconds, so this falls about 1.5 seconds after it arrives.
        Tween.Delay(4, () =>
        {
            UIManager.Instance.ButtonController.SetInfo();
            PlayerView.Enabled = true;
            Tween.Delay(1, () => PlayerView.Enabled = false);
        });
    }

    public override void OnRetry(ReplayEvent e)
    {
        // A flicker left running would put the relit lights out again and set isDone.
        StopRoutines();
        ResetLight();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isTrigger || !other.IsPlayer())
            return;

        isTrigger = true;
        StartRoutine(EffectLight());
        // Activation comes first so that an inactive rig records its start in OnEnable before it
        // moves.
        _botCamMove.SceneObject.SetActive(true);
        _botCamMove.Move();
        PlayerView.Enabled = true;
        RfHolder.Instance.map9Controller.SetCamPlayer();
        StartRoutine(WaitFrame());
    }
}
