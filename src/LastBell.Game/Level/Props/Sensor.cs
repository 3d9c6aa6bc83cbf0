namespace LastBell.Game;

/// <summary>A prop that the player sets off by walking into it.</summary>
public abstract class Sensor : Component
{
    /// <summary>The prop has fired.</summary>
    public bool status;

    /// <summary>For enemies that this prop wakes.</summary>
    public Action? action;

    public abstract void Process(Player player);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer())
            Process(other.Get<Player>());
    }
}
