/*
 * Takes the player aboard on touch: the buttons close, camfollow is switched on, the player is
 * hidden and the flight begins. The win screen waits for the end of the move.
 */
namespace LastBell.Game;

/// <summary>The helicopter that ends the run.</summary>
public sealed class Hellicorp : Component
{
    private const float FlightSeconds = 5;

    /// <summary>Its final local pose.</summary>
    public Vector3 euler1;
    public Vector3 localPos1;
    public required SceneObject camfollow;

    public void MoveEndGame()
    {
        // Turn and move share one duration, so the final pose is complete when the win screen
        // opens.
        Transform.TurnLocalTo(euler1, FlightSeconds);
        Transform.MoveLocalTo(localPos1, FlightSeconds).WhenDone(() =>
        {
            UIManager.Instance.WinUi.SetInfo();
            Log.Info("Win");
        });
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;

        UIManager.Instance.ButtonController.Close();
        camfollow.SetActive(true);
        other.SceneObject.SetActive(false);
        MoveEndGame();
    }
}
