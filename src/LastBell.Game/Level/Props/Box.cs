namespace LastBell.Game;

/// <summary>A box to carry to a pressure pad.</summary>
public sealed class Box : Component, ISensor
{
    /// <summary>The arrow above it.</summary>
    public required SceneObject arrbox;

    public void Reset() => SceneObject.SetActive(true);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;

        arrbox.SetActive(false);
        var player = other.Get<Player>();
        if (player.CarryItemType == CarryItemType.Box)
            return;

        player.CarryItemType = CarryItemType.Box;
        SceneObject.SetActive(false);
    }
}
