/*
 * Builds four rooms in walking order: fences to jump and beams to run under, a corridor of moving
 * lasers, a treasury whose exit is fenced off, and a pit with a raised bridge. Each room is
 * furnished, with its exit set, before the next is asked for. The corridor ends and the treasury
 * begins at Landing, so that height ties the two together. In the last two rooms a lever is given
 * the objects it works, which therefore have to be made first.
 */
using static LastBell.Content.VaultThings;

namespace LastBell.Content;

/// <summary>Each kind of laser in turn, then a lever that puts out the last fence and another that raises the bridge.</summary>
internal static class LaserVault
{
    /// <summary>
    /// Used for the stairs, deck and exit of the corridor and for the entry, deck and stairs of the
    /// treasury. The stairs have 4 of length to climb it in both rooms.
    /// </summary>
    private const float Landing = 2.5f;

    /// <summary>A rising beam that starts here leaves a second to run under it.</summary>
    private const float LowestBeam = 0.9f;

    private static readonly Surface LiveFloor = new(Material.Patterned(Pattern.Tile, 0x901028, 0xFF7050, 0.8f) with { Glow = 1 }, 0xFF6040);

    private static readonly Theme Vault = new()
    {
        Props = [VaultThings.GoldBars, PoliceThings.TrafficCone],
        Floor = Material.Patterned(Pattern.Tile, 0x485898, 0x68A8D8, 2.7f) with { Gloss = 0.7f },
        Wall = Material.Patterned(Pattern.Plate, 0x7888C0),
        Dado = 0x303870,
        Trim = 0xC8D8F8,
        Ceiling = Material.Patterned(Pattern.Plate, 0x586098),
        Foundation = Material.Patterned(Pattern.Plate, 0x505C98),
        LampColor = 0xC0F4FF,
        Lighting = Skies.Indoors with { Sun = Color.Hex(0xA4ACB8), Fog = Color.Hex(0x384078), FogStart = 24, FogEnd = 80 },
    };

    public static void Build(Stage stage)
    {
        Hurdles(stage.Room(10, 38, Vault));
        Corridor(stage.Room(10.8f, 46, Vault, height: 10));
        Treasury(stage.Room(24, 30, Vault, height: 11, entryY: Landing));
        Chasm(stage.Room(14, 38, Vault, height: 9));
        stage.ExitToJoint();
    }

    /// <summary>
    /// The fences to be jumped grow from 0.6 to 0.9 to 1.1 at their top beam. Fences and rising
    /// beams are 9.6 wide in a room of 10, so there is no way round them.
    /// </summary>
    private static void Hurdles(Room room)
    {
        room.At(-3.2f, 4.6f).Sign("LASERS!\nJump: SPACE", Palette.Red);
        room.At(0, 6.5f).LaserFence(9.6f, 0.6f);
        room.At(0, 9).Place("hurdle 1");
        room.At(0, 12).LaserFence(9.6f, 0.4f, 0.9f);
        room.At(0, 14.4f).Place("hurdle 2");
        room.At(3.2f, 17).Sign("Run under\nwhen it's up", Palette.Green);
        room.At(0, 18.5f).Rising(9.6f, "rising 1");
        room.At(0, 23.5f).Rising(9.6f, "rising 2");
        room.At(0, 28.5f).LaserFence(9.6f, 0.3f, 0.7f, 1.1f);
        room.At(0, 31).Place("hurdle 3");
        room.At(1, 34).Turned(90).FloorArrow().Named("corner");

        room.RightWall.Exit(at: 34);
        room.FarWall.Banner(0, "VAULT >", Palette.Green, y: 3).Put(Showcase(Trophy), -3.4f).Strongboxes();
        room.LeftWall.Strongboxes();
        room.RightWall.Strongboxes();
    }

    private static void Corridor(Room room)
    {
        room.At(0, 2).Place("corridor");
        room.At(-3.4f, 5).Sign("Slip through\na gap", Palette.Green);
        foreach (var (i, z) in new[] { 7.5f, 13, 29 }.Index())
        {
            room.At(0, z).SlidingLasers(count: 4, spacing: 2.6f).Named($"sliding {i + 1}");
            room.At(-0.3f, z).Place($"sliding {i + 1} gap");
        }

        room.At(0, 19.2f).Sign("Keep to\none side", Palette.Green);
        foreach (var (i, (x, z)) in new[] { (3.6f, 21.5f), (-3.6f, 35f) }.Index())
        {
            // The beam sweeps 10.4 of the 10.8 between the walls, so standing at the side does not
            // avoid it; one has to move with it. The named gap is on the right at the first hub
            // and on the left at the second.
            room.At(0, z).SpinningLaser(radius: 5.2f, hubHeight: 1.4f).Named($"spinning {i + 1}");
            room.At(x, z).Place($"spinning {i + 1} gap");
            room.At(x, z - 2).FloorArrow();
            room.At(-x, z - 2).FloorArrow();
        }

        // The foot is at z 38.5 and the deck starts at 42.5, where the stairs reach Landing.
        room.At(0, 38.5f).Stairs(10.8f, Landing, material: Vault.Foundation);
        room.Deck(42.5f, 46, Landing);
        room.At(0, 44, Landing).Place("vault door");
        room.FarWall.Exit(y: Landing);
        room.LeftWall.Strongboxes();
        room.RightWall.Strongboxes();
    }

    private static void Treasury(Room room)
    {
        const float Plinth = 3.9f;
        room.Deck(0, 4, Landing);
        // Turned round so that the stairs climb back from z 8 to the deck's edge at z 4.
        room.At(0, 8).Turned(180).Stairs(6, Landing, material: Vault.Foundation);
        room.At(-1, 10).Turned(-50).FloorArrow().Named("treasury");

        // Only the strip from the left wall to x -4.6 is live, so the rest of the floor can be
        // walked while the lever needs the climb over the gold.
        room.Hazard(LiveFloor, 10, 30, right: -4.6f);
        // The tops go 0.6, 1.7, 2.8 and then 3.9 for the plinth, so after the first block each
        // rise is 1.1.
        foreach (var (i, (x, z, top)) in new[] { (-6.6f, 12.6f, 0.6f), (-9.8f, 16.8f, 1.7f), (-8, 21.6f, 2.8f) }.Index())
            room.Block(x, z, top, 2.8f, 2.8f, Bullion).Named($"gold {i + 1}");

        room.Block(-9, 27.2f, Plinth, 5, 4.4f, Bullion);
        room.At(-8.6f, 26, Plinth).Place("plinth");
        // The beams are 0.8 apart up to 4.5 in an opening 5 high, too tall to jump, so the lever
        // is the way through. The fence is kept in a variable because the lever on the next line
        // is given its scene object.
        var fence = room.FarWall.Exit(width: 7, height: 5).LaserFence(6.7f, 0.5f, 1.3f, 2.1f, 2.9f, 3.7f, 4.5f);
        room.At(-9, 27.8f, Plinth).KnoobLazer(fence.SceneObject).Named("fence lever");
        // Starts just outside the live strip and ends at the far wall inside the left edge of the
        // exit, which is 7 wide.
        room.Cable(DoorColors.Pink, (-4.2f, 27.2f), (-3.3f, 27.2f), (-3.3f, 30));
        room.At(3.4f, 14).Sign("< The pink lever puts\nout the laser fence", DoorColors.Pink);
        room.At(0, 27).FloorArrow().Named("fence");

        room.Put(Showcase(Trophy), 0, (8.5f, 12)).Put(Showcase(Diamond), 0, (8.5f, 18)).Put(Showcase(ExamAnswers), 0, (8.5f, 24));
        room.At(8.5f, 22.95f, 0.45f).Words("EXAM ANSWERS", 0.3f, 1.7f, Palette.Ink);
        room.Put(GoldBars, 0, (6, 28.6f), (9.4f, 28.6f), (9, 6), (-9, 6));
        room.FarWall.Banner(8, "SCHOOL VAULT", Palette.Navy, y: 3.6f).Strongboxes(floor: 3);
        room.LeftWall.Strongboxes(floor: 1.5f);
        room.RightWall.Strongboxes();
    }

    private static void Chasm(Room room)
    {
        const float Depth = 5, Span = 3.8f;
        // The depth also sets where the spans hide: they are shifted down by 5.1, which is 0.1
        // below the bottom of the pit. Change it here and both follow.
        room.Hazard(LiveFloor, 10, 32, depth: Depth);

        // The spans wait under the pit's floor, where nobody can stand on them.
        var spans = new[] { (X: -1.5f, Z: 13.6f), (X: 1.5f, Z: 19.1f), (X: 1.5f, Z: 19.1f + Span), (X: -1.5f, Z: 28.4f) }
            .Select((at, i) => room.At(at.X, at.Z)
                .SlidingPlatform(new(0, -Depth - 0.1f, 0), DoorColors.Teal, Span, delay: 0.25f * i).Named($"span {i + 1}"));
        // Spreading the query here is what creates the platforms, since Select does its work only
        // when it is read. Read it just once, or a second set of spans would be made. The delays
        // are 0, 0.25, 0.5 and 0.75, from the near span to the far one.
        room.At(3.6f, 6.5f).SwitchMap5(DoorColors.Teal, [.. spans]).Named("bridge lever");
        room.Cable(DoorColors.Teal, (3.6f, 6.5f), (-1.5f, 6.5f), (-1.5f, 9.6f));
        room.At(-4.4f, 8.4f).Sign("The lever raises\nthe bridge", DoorColors.Teal);
        room.At(-0.5f, 8).Place("brink");
        // Stands at z 21, where the second and third spans meet. The shift of 1.5 puts the named
        // gap on those spans, which are at x 1.5, and not over the open pit.
        room.At(0, 21).Rising(13.8f, "rising 3", gapX: 1.5f);
        room.At(0, 33.8f).FloorArrow().Named("far side");

        room.FarWall.Put(GoldBars, -4.8f, 4.8f).Banner(-4.7f, "YARD", Palette.Green, y: 3).Banner(4.7f, "EXIT", Palette.Green, y: 3);
        room.LeftWall.Strongboxes();
        room.RightWall.Strongboxes();
    }

    /// <summary>
    /// The beam stays centred on the spot and only the named place moves by gapX, for rooms where
    /// the way through is not in the middle.
    /// </summary>
    private static void Rising(this Spot at, float width, string name, float gapX = 0)
    {
        at.RisingLaser(width, LowestBeam).Named(name);
        at.Offset(gapX, 0, 0).Place($"{name} gap");
    }
}
