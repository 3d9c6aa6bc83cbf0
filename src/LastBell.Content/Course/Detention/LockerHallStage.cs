/*
 * Builds one stage as three rooms in the order they are walked: a climb over lockers, a descent
 * over suitcases, and a porch. Each section method asks the shared stage for its own room, so the
 * calls in Build have to keep their order. The first two rooms end in an exit worked by a button
 * or a wheel, and the last hands its two doors to the lobby that ends the stage.
 */
using static LastBell.Content.DetentionLook;

namespace LastBell.Content;

/// <summary>Up a ladder and over the lockers to the ledge and its button, down the suitcases of lost property to the wheel gate, and out through the porch.</summary>
internal static class LockerHallStage
{
    public static void Build(Stage stage)
    {
        LockerClimb(stage);
        LostProperty(stage);
        Porch(stage);
    }

    private static void LockerClimb(Stage stage)
    {
        // The ledge is 3.2 above the decks and lockers. Gallery is repeated as Landing in
        // LostProperty, which is entered at that height, so the two must change together.
        const float Top = 4, Gallery = 7.2f;
        var room = stage.Room(12, 48, Hall, height: 14);
        room.LeftWall.Lockers(1, 17, Palette.Blue, Palette.Teal).Banner(9, "GO TEAM!", y: 4.2f);
        room.RightWall.Lockers(1, 17, Palette.Red, Palette.Orange).WallClock(9);
        foreach (var (x, z) in new[] { (-1.5f, 6f), (1.8f, 10f), (-0.6f, 13.5f) })
            room.At(x, z).Firecracker();

        room.Deck(18, 24, Top);
        room.At(0, 18).Ladder(Top).Place("ladder top");
        room.At(3.2f, 16.5f).Sign("Walk into\nthe ladder", Palette.Green);
        room.At(0, 16).Place("ladder foot");

        // A fall between the lockers only costs a climb.
        room.At(4, 24).Turned(180).Ladder(Top);
        // These two banks bridge the gap between the decks, from z 24 to 35. Index counts from 0,
        // so the names are "lockers 1" and "lockers 2".
        foreach (var (i, (x, z)) in new[] { (-1.5f, 27.4f), (1.5f, 31.8f) }.Index())
            room.At(x, z).Step(SchoolThings.LockerBank(Top, Palette.Toy(i + 2)), $"lockers {i + 1}");

        room.Deck(35, 40, Top);
        room.At(0, 36.5f, Top).Place("under the ledge");
        room.At(-3.6f, 38.8f, Top).Sign("Jump at the\nyellow edge", Palette.Green);
        room.Ledge(40, 48, Gallery);
        room.At(0, 41.2f, Gallery).Place("ledge");

        // Made before the button, which takes it as its target. Its z of 44.5 falls on the ledge,
        // which runs from 40 to 48.
        var gate = room.LeftWall.Exit(at: 44.5f, y: Gallery).GateOpen();
        room.At(0, 45, Gallery).ButtonClick(gate);
        room.FarWall.Banner(0, "Press to open", Palette.Blue, y: Gallery + 3.7f);
        room.LeftWall.Windows(y: 7.4f);
        room.RightWall.Windows(y: 7.4f);
    }

    private static void LostProperty(Stage stage)
    {
        const float Landing = 7.2f;
        var room = stage.Room(16, 28, Hall with { Wall = Cloakroom.Wall, Dado = Palette.Purple }, height: 14, entryY: Landing);
        room.Deck(0, 4, Landing);
        room.At(0, 2, Landing).FloorArrow().Named("lost property");
        // Each pile is 1.4 below the footing before it: 7.2, 5.8, 4.4, 3.
        foreach (var (i, (x, z, top)) in new[] { (0f, 7f, 5.8f), (-3.5f, 11f, 4.4f), (-1, 15.5f, 3f) }.Index())
            room.At(x, z).Step(SchoolThings.Suitcases(top), $"cases {i + 1}");

        // The wheel's plinth is low enough to be reached from the floor as well.
        room.Block(-3.5f, 21.5f, top: 1.5f, 6, 5);
        room.At(-3, 20, 1.5f).Place("wheel plinth");
        // The gate lines up with the porch's doors and the way out, so that the last walk of the stage is straight.
        room.At(-3.5f, 22.4f, 1.5f).HandleGate(room.RightWall.Exit(at: 19.5f));
        room.At(-5.4f, 23.6f, 1.5f).Sign("Turn\nit!", Palette.Purple);
        // Shares z 19.5 with the exit in the right wall, so moving one means moving the other.
        room.At(4.5f, 19.5f).Turned(90).FloorArrow(3).Named("wheel gate");
        room.At(2, 21).Firecracker();
        room.Put(SchoolThings.Suitcases(2.1f), 15, (5.5f, 7));
        room.Put(Furniture.Crate.With(SchoolThings.Satchel(Palette.Green), (0, 1.6f, 0)), 0, (4.5f, 11), (0, 26.6f));

        room.FarWall.Banner(0, "LOST PROPERTY", Palette.Purple).Put(Furniture.Shelf, 5);
        room.LeftWall.Spread(8, 2.6f, 2.8f, 1.6f, (at, i) => at.Decor(SchoolThings.Coats(i), castsShadow: false)).Windows(y: 6);
        room.RightWall.Lockers(9, 17, Palette.Yellow, Palette.Green).Posters(y: 5);
    }

    private static void Porch(Stage stage)
    {
        var room = stage.Room(14, 20, Hall);
        // Kept in a variable, like the outer door, because the lobby that closes them exists only
        // after stage.End.
        var inner = room.Partition(7).Door();
        var outer = room.Partition(14).DoorAuto();
        room.At(0, 2).Place("porch door");
        room.At(0, 17).Place("porch");
        room.Put(Furniture.Plant, 0, (-3.4f, 6), (3.4f, 6), (-3.4f, 13), (3.4f, 13));
        room.At(-4.7f, 6.7f, 3.4f).Plaque("CANTEEN", Palette.Orange);
        room.LeftWall.Put(Furniture.Bench, 3.5f, 10.5f).Windows(3);
        room.RightWall.Put(Furniture.Bench, 3.5f, 10.5f).Posters();
        stage.ExitToJoint();

        var lobby = stage.End();
        lobby.Spot.DoorClose(inner, width: 10);
        lobby.Spot.TriggerCloseDoor(outer, width: 10);
        // Starts hidden and is handed to the lobby's checkpoint to hold.
        lobby.Checkpoint.wallBlockOn = lobby.Room.At(0, 0.1f).Put(SchoolThings.Barricade).Hidden();
    }
}
