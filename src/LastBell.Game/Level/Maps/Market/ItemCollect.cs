/*
 * Shows the table's foods of the same kind when the player touches it, then hides itself.
 */
namespace LastBell.Game;

/// <summary>A food to collect for the table.</summary>
public sealed class ItemCollect : Component
{
    public ItemOpenDoor itemOpenDoor;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;

        var table = RfHolder.Instance.Map7Controller.itemTable;
        foreach (var food in table.listItemFood.Where(food => food.itemOpenDoorl == itemOpenDoor))
            food.SceneObject.SetActive(true);

        // Must follow the loop, because the check reads which foods are active.
        table.ChecKItemFood();
        SceneObject.SetActive(false);
    }
}
