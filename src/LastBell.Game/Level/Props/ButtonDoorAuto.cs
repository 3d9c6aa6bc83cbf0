/*
 * Slides both leaves to their open positions when the player walks into the button, which Sensor
 * reports through Process. RoomPolice calls Reset on a retry, and the leaves then jump back,
 * without a tween, to the positions recorded in OnStart.
 */
namespace LastBell.Game;

/// <summary>A button that slides a two-leaf door open.</summary>
public sealed class ButtonDoorAuto : Sensor, ISensor
{
    public required Transform cua1;
    public required Transform cua2;

    /// <summary>Shown while the button is pressed.</summary>
    public required SceneObject state;

    /// <summary>The leaves' open local positions.</summary>
    public Vector3 _v_c1;
    public Vector3 _v_c2;
    /// <summary>
    /// Shared by both slides, so the leaves arrive together however far each has to go.
    /// </summary>
    public float time;

    private Vector3 v_o_c1;
    private Vector3 v_o_c2;

    public override void Process(Player player)
    {
        status = true;
        cua1.MoveLocalTo(_v_c1, time);
        cua2.MoveLocalTo(_v_c2, time);
        state.SetActive(true);
        SoundName.SfxClickButton.Play();
        SoundName.SfxSlideGate.Play();
    }

    public void Reset()
    {
        status = false;
        state.SetActive(false);
        cua1.LocalPosition = v_o_c1;
        cua2.LocalPosition = v_o_c2;
    }

    /// <summary>
    /// Must run before the first press, while the leaves still stand closed.
    /// </summary>
    protected override void OnStart() => (v_o_c1, v_o_c2) = (cua1.LocalPosition, cua2.LocalPosition);
}
