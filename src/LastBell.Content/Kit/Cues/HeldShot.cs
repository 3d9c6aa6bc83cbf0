namespace LastBell.Content;

/// <summary>
/// A short scripted view that holds the player: while it shows, the player stands still without the on-screen controls, and
/// when it ends, or its owner is switched off, the view goes back to the player's rig and both are given back. A death ends
/// it at once and leaves the controls to the panels.
/// </summary>
internal sealed class HeldShot(VirtualCamera camera)
{
    private float _left;
    private float _seconds;

    public VirtualCamera Camera => camera;

    public bool IsShowing => camera.SceneObject.IsActive;

    /// <summary>How much of the shot has run, from 0 to 1.</summary>
    public float Share => _seconds > 0 ? Math.Clamp(1 - (_left / _seconds), 0, 1) : 1;

    /// <summary>Shows the camera for so many game seconds, unless the player is dead.</summary>
    public bool Begin(float seconds)
    {
        if (!PlayerHold.Begin())
            return false;

        _left = _seconds = seconds;
        camera.SceneObject.SetActive(true);
        return true;
    }

    /// <summary>Runs once a frame, in the owner's update.</summary>
    public void Step()
    {
        if (!IsShowing)
            return;

        _left -= Clock.FrameTime;
        if (RfHolder.Instance.player.isDie)
            camera.SceneObject.SetActive(false);
        else if (_left <= 0)
            End();
    }

    public void End()
    {
        if (!IsShowing)
            return;

        camera.SceneObject.SetActive(false);
        PlayerHold.End();
    }
}
