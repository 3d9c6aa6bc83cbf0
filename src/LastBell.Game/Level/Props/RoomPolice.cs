/*
 * Gathers the ISensor props below it at the start, then on a retry whose checkpoint equals ID
 * empties the player's hands and resets each prop.
 */
namespace LastBell.Game;

/// <summary>Restores the props below it when the player retries from the room's checkpoint.</summary>
public sealed class RoomPolice : Resettable
{
    public int ID;

    private ISensor[] sensors = [];

    public void OnReset(ReplayEvent e)
    {
        // A room without such props leaves the player's items alone.
        if (e.check_point != ID || sensors.Length == 0)
            return;

        var player = RfHolder.Instance.player;
        player.CarryItemType = CarryItemType.None;
        player.PickUpItemType = PickUpItemType.None;
        foreach (var sensor in sensors)
            sensor.Reset();
    }

    public override void OnRetry(ReplayEvent e) => OnReset(e);

    protected override void OnStart() => sensors = [.. SceneObject.FindAllInChildren<ISensor>()];
}
