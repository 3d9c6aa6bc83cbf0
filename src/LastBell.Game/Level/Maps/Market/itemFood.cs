namespace LastBell.Game;

/// <summary>The kinds of food in the market hall.</summary>
public enum ItemOpenDoor : byte
{
    apple,
    banana,
    iceCream,
    pizza,
    hamburger,
}

/// <summary>A food on the table, hidden until its kind has been collected.</summary>
public sealed class itemFood : Component
{
    public ItemOpenDoor itemOpenDoorl;
}
