/*
 * Owns the spider's two states and switches between them. OnStart creates both and enters idle,
 * OnUpdate runs the current one, and the states call ChangeState to move on. A catch or a
 * ReplayEvent leads back to idle, while Chaser handles the touch itself and asks CanKill first.
 */
namespace LastBell.Game;

/// <summary>The spider, which chases the player once its reveal has ended.</summary>
public sealed class BotSpiderState : Chaser
{
    /// <summary>While this is hidden the spider is harmless.</summary>
    public required SceneObject modelSpider;
    public required BotCamMove botcamMove;
    public Transform? currentTarget;

    /// <summary>Where a retry puts it.</summary>
    public required Transform startPos;

    private BotSpider? currentState;

    public BotSpiderIdle idle { get; private set; } = null!;

    public BotSpiderChase chase { get; private set; } = null!;

    protected override bool CanKill => modelSpider.IsActive;

    public void ChangeState(BotSpider newState)
    {
        currentState?.OnExit();
        // Stored before OnEnter runs, so a state that switches again while entering is not
        // overwritten by the older one.
        currentState = newState;
        newState.OnEnter();
    }

    protected override void OnEnable() => EventManager.Instance.AddListener<ReplayEvent>(OnRetry);

    protected override void OnDisable() => EventManager.Instance.RemoveListener<ReplayEvent>(OnRetry);

    protected override void OnStart()
    {
        idle = new BotSpiderIdle(this);
        chase = new BotSpiderChase(this);
        modelSpider.SetActive(false);
        ChangeState(idle);
    }

    protected override void OnUpdate() => currentState?.OnExcute();

    protected override void OnCaughtPlayer()
    {
        ChangeState(idle);
        RfHolder.Instance.camSetting.camPlayer.Enabled = false;
    }

    private void OnRetry(ReplayEvent e)
    {
        currentTarget = null;
        modelSpider.SetActive(false);
        // Drops the route to the player, which the agent could otherwise go on walking after the
        // move to startPos.
        navAgent.ClearPath();
        Transform.MoveTo(startPos.Position, 0.1f);
        ChangeState(idle);
    }
}
