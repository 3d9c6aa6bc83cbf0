/*
 * Breaks open when the player walks in holding the spoon: Process starts the swing, Break swaps
 * the closed cabinet for the broken one halfway through, and the attack animation ends at
 * SwingSeconds. If there is a key, the player owns it from the break on, and its flight towards
 * them is only for show. RoomPolice calls Reset to close the cabinet again.
 */
namespace LastBell.Game;

/// <summary>A cabinet that the spoon breaks open, perhaps with a key inside.</summary>
public sealed class Cabinet : Sensor, ISensor
{
    private const float SwingSeconds = 0.6f;

    /// <summary>The closed cabinet.</summary>
    public required SceneObject cua;

    /// <summary>The broken cabinet and its effect.</summary>
    public required SceneObject ef;
    public SceneObject? key;

    private Vector3 point_start;

    public override void Process(Player player)
    {
        if (status || player.WeaponType != WeaponType.Spoon)
            return;

        // Set before the delays, so that walking in again during the swing can't start a second
        // one.
        status = true;
        player.playerAnimator.Attack(true);
        Tween.Delay(0.3f, () => Break(player));
        Tween.Delay(SwingSeconds, () => player.playerAnimator.Attack(false));
    }

    public void Reset()
    {
        status = false;
        cua.SetActive(true);
        ef.SetActive(false);
        // The flight left the key where the player stood, so it has to go back inside before the
        // next break.
        key?.Transform.Position = point_start;
        key?.SetActive(false);
    }

    protected override void OnStart() => point_start = key?.Transform.Position ?? default;

    private void Break(Player player)
    {
        ef.SetActive(true);
        cua.SetActive(false);
        SoundName.SfxBreakDoor.Play();
        if (key is null)
            return;

        key.SetActive(true);
        player.PickUpItemType = PickUpItemType.Key;
        // The key is seen for a second first; the target is read when that second ends, so it
        // flies to where the player is by then.
        Tween.Delay(1, () =>
        {
            SoundName.SfxCollectItem.Play();
            key.Transform.MoveTo(player.Transform.Position + Vector3.UnitY, 0.3f).WhenDone(() => key.SetActive(false));
        });
    }
}
