/*
 * Slides the rig to posMove, then passes the view from cambot to camPlayer and on to the main
 * camera. RandomActiveLight activates the object and calls Move; Arrive runs when the slide ends,
 * and OnRetry sends the rig back to currentPos.
 */
namespace LastBell.Game;

/// <summary>The rig that carries the spider's model into view during the reveal.</summary>
public sealed class BotCamMove : Resettable
{
    public RandomActiveLight? randomActiveLight;
    public Transform? posMove;
    public required SceneObject modelBot;

    /// <summary>The rig has arrived, and the real spider may chase.</summary>
    public bool moveDone;

    private Vector3 currentPos;

    public void Move()
    {
        // Without a target there is no slide, so Arrive never runs from here and moveDone stays
        // unset.
        if (posMove is null)
            return;

        UIManager.Instance.ButtonController.Close();
        modelBot.SetActive(true);
        Transform.MoveTo(posMove.Position, 2.5f).Eased(Ease.InOutSine).WhenDone(Arrive);
    }

    public override void OnRetry(ReplayEvent e)
    {
        UIManager.Instance.ButtonController.SetInfo();
        moveDone = false;
        Transform.MoveTo(currentPos, 0.5f).Eased(Ease.Linear);
        modelBot.SetActive(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Taken on each enable, so enabling the rig away from its start makes that place the new
        // start.
        currentPos = Transform.Position;
    }

    private void Arrive()
    {
        var map = RfHolder.Instance.map9Controller;
        map.cambot.SceneObject.SetActive(false);
        map.camPlayer.SceneObject.SetActive(true);
        map.SetCamPlayer();
        moveDone = true;
        // The model is hidden 3 seconds after Move: 2.5 for the slide and 0.5 here.
        Tween.Delay(0.5f, () =>
        {
            map.camPlayer.SceneObject.SetActive(false);
            RfHolder.Instance.camSetting.ResetMainCamera();
            modelBot.SetActive(false);
        });
    }
}
