namespace LastBell.Game;

/// <summary>Shows the movement hint until the first press on this area. It keeps out of sight while a panel is up over the HUD.</summary>
public sealed class EventTutorial : Component, IPointerListener
{
    public required SceneObject tutorialMove;

    private Canvas? _canvas;

    public void OnPointerDown(PointerEvent e) => tutorialMove.SetActive(false);

    public void OnPointerUp(PointerEvent e) { }

    protected override void OnStart()
    {
        _canvas = tutorialMove.Find<Canvas>();
        tutorialMove.SetActive(true);
    }

    // The keys move the joystick without any press on the screen.
    protected override void OnUpdate()
    {
        if (RfHolder.Instance.player.isMove)
            tutorialMove.SetActive(false);

        if (tutorialMove.IsActive && _canvas is not null)
            _canvas.Enabled = !ButtonController.IsCovered;
    }
}
