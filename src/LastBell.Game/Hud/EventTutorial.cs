namespace LastBell.Game;

/// <summary>Shows the movement hint until the first press on this area.</summary>
public sealed class EventTutorial : Component, IPointerListener
{
    public required SceneObject tutorialMove;

    public void OnPointerDown(PointerEvent e) => tutorialMove.SetActive(false);

    public void OnPointerUp(PointerEvent e) { }

    protected override void OnStart() => tutorialMove.SetActive(true);

    // The keys move the joystick without any press on the screen.
    protected override void OnUpdate()
    {
        if (RfHolder.Instance.player.isMove)
            tutorialMove.SetActive(false);
    }
}
