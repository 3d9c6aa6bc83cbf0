using static LastBell.Content.DetentionLook;

namespace LastBell.Content;

/// <summary>Desk to desk over the wet paint and up a bounce pad to the gallery; then pencils, a second pad, and the ruler over the hole.</summary>
internal static class ArtRoomStage
{
    public static void Build(Stage stage)
    {
        SpilledPaint(stage);
        Studio(stage);
    }

    private static void SpilledPaint(Stage stage)
    {
        const float Gallery = 4.4f;
        var room = stage.Room(18, 48, Art, height: 12);
        // The paint stops short of the gallery, so a bounce that falls short, or a walk off the gallery, lands on dry floor.
        room.Hazard(Surface.Paint, 5, 28);
        room.At(-3.2f, 4.2f).Sign("WET PAINT!\nKeep off it", Palette.Red);
        room.Put(SchoolThings.Easel(Pictures.Sun), 20, (6, 3)).Put(SchoolThings.Easel(Pictures.House), -20, (-7.5f, 2));
        room.Steps("desk", Furniture.Table.Scaled(1.15f), (0, 7.6f), (2, 12), (-1.5f, 16.2f), (-4, 20.6f), (0, 24.4f));
        room.Put(SchoolThings.PaintPot(Palette.Pink), 0, (6.5f, 9), (-6.8f, 13)).Put(SchoolThings.PaintPot(Palette.Yellow), 0, (6.8f, 20), (-6.5f, 37));
        room.Put(SchoolThings.Easel(Pictures.Fish), 25, (6.6f, 15)).Put(SchoolThings.Easel(Pictures.Rocket), -25, (-7, 26));

        room.At(0, 29.2f).Place("island edge");
        room.At(-3.2f, 32).Sign("Bounce up!", Palette.Green);
        room.At(0, 33.5f).BouncePad().Named("first pad");
        room.Deck(37.5f, 48, Gallery);
        room.At(0, 37.5f, 2.6f).Plaque("GALLERY", Palette.Purple, 1.6f);
        room.At(2, 42.5f, Gallery).Turned(70).FloorArrow(3).Named("gallery");
        room.At(-6, 45.5f, Gallery).Turned(-30).Put(SchoolThings.Easel(Pictures.Flower));

        room.RightWall.Exit(at: 43.5f, y: Gallery);
        room.FarWall.Banner(3, "STUDIO >", Palette.Green, y: Gallery + 2.6f).Posters(y: Gallery + 2.6f);
        room.LeftWall.Windows(y: 3.6f).Bunting(y: 6.4f);
        room.RightWall.Posters().Bunting(y: 6.4f);
    }

    private static void Studio(Stage stage)
    {
        const float Landing = 5.4f, Kerb = 0.8f;
        var room = stage.Room(16, 46, Art with { Dado = Palette.Teal }, height: 13, entryY: Landing);
        room.Deck(0, 5, Landing);

        // The deck stands high over the paint: a kerb too tall to step over keeps a walker on it, and is hopped on the way on.
        room.Block(0, 4.85f, top: Landing + Kerb, room.Width, 0.3f);
        room.At(0, 2.5f, Landing).FloorArrow().Named("landing");
        room.Hazard(Surface.Paint, 5, 27);
        foreach (var (i, (x, z, top)) in new[] { (0f, 8.4f, 4.2f), (-2.5f, 12.6f, 2.8f), (1, 16.4f, 1.4f) }.Index())
            room.At(x, z, top).Pencil(top + 0.7f, Palette.Toy(i + 1)).Named($"pencil {i + 1}");

        room.Block(0, 21, top: 0.2f, 3.4f, 3.4f).Named("plinth");
        room.At(0, 21, 0.2f).BouncePad().Named("second pad");
        room.Put(SchoolThings.PaintPot(Palette.Blue), 0, (6, 12), (-6, 21)).Put(SchoolThings.Easel(Pictures.Star), 25, (5.8f, 22));
        room.At(0, 28.3f).Place("shore");

        // The one fall that costs the whole way so far, so the ruler over it is broad and the warning large.
        room.Hazard(Surface.Void, 32.5f, 39, depth: 7, tag: Constants.Tag_TrapNoSkip);
        room.At(4.6f, 31.4f).Sign("DANGER: HOLE!\nFall in, and it's\nback to detention", Palette.Red);
        room.At(0, 31.6f, 0.12f).Beam(room.At(0, 39.9f, 0.12f), width: 2.2f, Palette.Yellow).ShowStatic(SchoolThings.RulerMarks(8));
        room.At(-1, 41.6f).Turned(-60).FloorArrow().Named("past the hole");

        room.LeftWall.Exit(at: 42.6f);
        room.FarWall.Banner(0, "< LOCKERS", Palette.Green, y: 2.8f).Put(SchoolThings.Easel(Pictures.Sun), 5.5f).Posters();
        room.RightWall.Windows(y: 4.2f).Bunting(y: 7);
        room.LeftWall.Posters(y: 4).Bunting(y: 7);
    }
}
