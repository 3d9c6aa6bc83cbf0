namespace LastBell.Game;

/// <summary>A bot that stands guard until its sensor fires, and goes back to its post on every retry.</summary>
public sealed class Bot_MPolice : Bot
{
    public required Sensor _sensor;

    private Vector3 pos_start;

    public override void OnTickableDisabled()
    {
        base.OnTickableDisabled();
        EventManager.Instance.RemoveListener<ReplayEvent>(OnReplay);
    }

    protected override void OnStart()
    {
        pos_start = Transform.Position;
        _sensor.action += Wake;
        EventManager.Instance.AddListener<ReplayEvent>(OnReplay);
    }

    private void OnReplay(ReplayEvent e)
    {
        navMeshAgent.Speed = 0;
        ResetAI();
        Transform.Position = pos_start;
        navMeshAgent.SetDestination(pos_start);
    }
}
