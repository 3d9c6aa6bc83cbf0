namespace LastBell.Game;

/// <summary>A handle that swaps a closed gate for an open one.</summary>
public sealed class HandleGate : Component
{
    public required SceneObject gateOn;
    public required SceneObject gateOff;

    protected override void OnStart() => SetOpen(false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer())
            SetOpen(true);
    }

    private void SetOpen(bool isOpen)
    {
        gateOn.SetActive(isOpen);
        gateOff.SetActive(!isOpen);
    }
}
