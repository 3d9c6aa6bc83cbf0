namespace LastBell.Game;

/// <summary>The hold-to-fly button. It passes its pointer on, so that the same finger can turn the camera.</summary>
public sealed class btnJetPack : Component, IPointerListener
{
    public void OnPointerDown(PointerEvent e)
    {
        RfHolder.Instance.player.isFlying = true;
        UIManager.Instance.TouchField.OnPointerDown(e);
    }

    public void OnPointerUp(PointerEvent e)
    {
        RfHolder.Instance.player.isFlying = false;
        UIManager.Instance.TouchField.OnPointerUp(e);
    }
}
