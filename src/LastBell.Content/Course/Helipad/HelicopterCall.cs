namespace LastBell.Content;

/// <summary>A place on the way up that sends the waiting helicopter on to its next flight.</summary>
internal sealed class HelicopterCall : Component
{
    public required HelicopterLanding Landing { get; init; }

    public required int Flight { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer())
            Landing.Call(Flight);
    }
}
