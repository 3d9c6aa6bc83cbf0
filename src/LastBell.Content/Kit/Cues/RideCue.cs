namespace LastBell.Content;

/// <summary>Fills an elevator's cab, and shows its ride from the moment it sets off until the rider is gone.</summary>
internal sealed class RideCue : Component
{
    public required Elevator Elevator { get; set; }

    public required SceneObject Ride { get; set; }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.IsPlayer())
            Ride.SetActive(Elevator.isTrigger);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.IsPlayer())
            Ride.SetActive(false);
    }
}
