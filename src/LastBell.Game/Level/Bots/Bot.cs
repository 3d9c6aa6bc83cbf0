namespace LastBell.Game;

/// <summary>An enemy that patrols between waypoints and kills the player on reaching them; its object is tagged "Bot".</summary>
public class Bot : TickableBehaviour
{
    public AiState AiState;
    public SoundName SoundDetectPlayer;
    public float distanceAtk;
    public float speedMove;

    /// <summary>The speed of a chase.</summary>
    public float speedTarget;
    public required NavAgent navMeshAgent;
    public required BotAnimation botanim;

    /// <summary>A waypoint or the player.</summary>
    public Transform? target;

    /// <summary>The waypoints; at least one.</summary>
    public List<Transform> posMove = [];

    [field: NotCopied]
    public BotBehaviour? Behaviour { get; private set; }

    public override void OnTickableUpdated(float dt)
    {
        if (Behaviour is null)
            return;

        Behaviour.Update(dt);
        AiState = (AiState)Behaviour.GetCurrentState();
    }

    public void ResetAI()
    {
        Behaviour?.Stop();
        Behaviour?.ChangeState(AiState.Idle);
        botanim.Move();
    }

    internal bool CanReach(Vector3 point, NavPath path)
    {
        navMeshAgent.FindPath(point, path);
        return path.Status == NavPathStatus.Complete;
    }

    protected override void OnStart() => Wake();

    protected void Wake()
    {
        Behaviour ??= new BotBehaviour(this);
        Behaviour.StartCalculating();
    }
}
