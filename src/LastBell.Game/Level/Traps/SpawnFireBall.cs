/*
 * Places a pooled fire ball at its own position every timeDelay seconds while enabled.
 */
namespace LastBell.Game;

public sealed class SpawnFireBall : Component
{
    /// <summary>Game seconds between two fire balls.</summary>
    public float timeDelay;

    public IEnumerable<Wait> SpawnFireBallRoutine()
    {
        while (true)
        {
            GameManager.Instance.Pool.InstantiateFireBall().Transform.Position = Transform.Position;
            yield return Wait.Seconds(timeDelay);
        }
    }

    protected override void OnEnable() => StartRoutine(SpawnFireBallRoutine());

    /// <summary>
    /// Stopping the loop here keeps a later OnEnable from running a second one beside it.
    /// </summary>
    protected override void OnDisable() => StopRoutines();
}
