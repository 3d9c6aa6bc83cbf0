/*
 * Latches on at the player's touch and turns the ladder. VerticalLadder.CheckValueRotate reads
 * isOn to repeat the turn later.
 */
namespace LastBell.Game;

public sealed class LadderSwitch : Component
{
    public required SceneObject blueSwitch;
    public bool isOn;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isOn || !other.IsPlayer())
            return;

        blueSwitch.SetActive(true);
        isOn = true;
        RfHolder.Instance.ladderController.TurnOnLadder();
        SoundName.SfxRedButton.Play();
    }
}
