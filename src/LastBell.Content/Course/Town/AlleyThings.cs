/*
 * Builds the dressing of an alley and the wall-mounted things a route climbs past. Models face -z
 * with the wall behind them at +z, and Balcony, AirConditioner and SteamVent take a spot on the
 * wall's face and work outwards from it. The first two return a block whose origin is the middle
 * of its top, so a caller can name it or measure from it. Sash draws the one window shape behind
 * both Window and LitWindow, and Tenements repeats those two over a wall whose length it learns
 * when the boundary is built.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>The backs of houses, and what hangs on them.</summary>
internal static class AlleyThings
{
    /// <summary>Centred on its origin, on a face that looks towards -z.</summary>
    public static readonly Model Window = Sash(Material.Glossy(0x88B8E8));

    public static readonly Material Grating = Material.Patterned(Pattern.Grate, 0x6878A8, 0x384068);

    /// <summary>
    /// The lid's top, 1.41 + 0.09 = 1.5, matches the height given as the size. Callers read Size.Y
    /// to stand things on the bin, so the two must change together.
    /// </summary>
    public static readonly Furniture Skip = new("Wheelie bin", (3, 1.5f, 2.2f), new Model()
        .Taper((0, 0.75f, 0), (2.7f, 1.2f, 1.9f), (1.1f, 1.12f), Material.Glossy(0x40A068))
        .Box((0, 1.41f, 0), (3, 0.18f, 2.2f), Navy)
        .Mirror(side => side.MirrorZ(wheel => wheel.Cylinder((1.1f, 0.16f, 0.75f), 0.16f, 0.14f, Ink, (0, 0, 90), sides: 6))));

    /// <summary>
    /// The tail stays outside Mirror because there is one of it, while the ear and eye are doubled.
    /// The eyes sit at z = -0.29, just proud of the face at -0.28.
    /// </summary>
    public static readonly Furniture Cat = new("Cat", default, new Model()
        .Taper((0, 0.3f, 0), (0.5f, 0.6f, 0.55f), (0.65f, 0.65f), Ink)
        .Box((0, 0.75f, -0.08f), (0.46f, 0.38f, 0.4f), Ink)
        .Beam((0.2f, 0.06f, 0.2f), (0.55f, 0.6f, 0.3f), 0.07f, Ink)
        .Mirror(side => side
            .Cone((0.15f, 1.02f, -0.08f), 0.1f, 0.2f, Ink, sides: 4)
            .Sheet((0.1f, 0.78f, -0.29f), 0.09f, 0.11f, Material.Glowing(Yellow))));

    /// <summary>
    /// Vertical distance between window rows; the columns use about the same spacing.
    /// </summary>
    private const float Storey = 3.6f;

    private static readonly Model LitWindow = Sash(Material.Glowing(0xFFDC90));

    private static readonly ParticleEffect Steam = Particles.Twinkle with
    {
        Shape = ParticleShape.Puff,
        Count = 8,
        Size = 0.6f,
        Speed = 1.5f,
        Colors = [Color.Hex(0xFFB070)],
    };

    /// <summary>Brick house backs, with rows of windows above the ground floor and a drainpipe between every few.</summary>
    public static Boundary Tenements(float height, int color) => new(height, length =>
    {
        // The lambda runs with the wall's length, and everything in it is centred on x = 0.
        var bricks = Material.Patterned(Pattern.Brick, color, 0xF0D8C0) with { DarkensAtBase = false };
        var wall = new Model()
            .Slab((-length / 2, 0, 0), (length / 2, height, 0.28f), bricks, bevel: 0)
            .Box((0, height, 0.05f), (length, 0.4f, 0.6f), Cream, bevel: 0)
            .Box((0, 0.4f, 0), (length, 0.8f, 0.12f), Concrete, bevel: 0);
        // Rounding down makes the columns slightly wider than 3.6: a wall 42 long gets 11 of them,
        // 3.82 apart. A wall shorter than 3.6 gets none, and the loop that divides by this count
        // is then skipped.
        var columns = (int)(length / 3.6f);
        for (var column = 0; column < columns; column++)
        {
            // Takes the middle of the column as a fraction of the wall, then shifts it to be
            // centred: column 0 of 11 on a length of 42 lies at -19.1.
            var x = (((column + 0.5f) / columns) - 0.5f) * length;
            // Starting at row 1 leaves the ground floor bare. A row is added while its storey ends
            // within 0.5 above the wall's top: a height of 12 gives two rows, centred at 5.2 and
            // 8.8, and 19 gives four. The remainder test lights every third window along a row and
            // shifts the pattern from row to row.
            for (var row = 1; (row + 1) * Storey < height + 0.5f; row++)
                wall.Add(((column * 2) + row) % 3 == 0 ? LitWindow : Window, (x, (row * Storey) + 1.6f, 0));

            // Half a column further on puts the pipe between two columns, clear of the windows.
            if (column % 3 == 1)
                wall.Cylinder((x + (length / columns / 2), height / 2, -0.12f), 0.12f, height, Iron, sides: 6);
        }

        return wall;
    });

    /// <summary>An iron landing with its back to a wall, whose face the spot lies on. The result is the middle of its top.</summary>
    public static SceneObject Balcony(this Spot onWall, float width, float depth = 4)
    {
        // Moving out by half the depth brings the block's back edge flush with the wall.
        var balcony = onWall.Offset(0, 0, -depth / 2).Block(width, depth, 0.3f, Iron, Grating);
        // Coordinates are relative to the middle of the top, so z = depth / 2 is the wall. The
        // braces run from under the front edge back to the wall 2.6 down, and the door stands
        // against the wall.
        balcony.ShowStatic(new Model()
            .Mirror(side => side.Beam(((width / 2) - 0.4f, -0.3f, 0.4f - (depth / 2)), ((width / 2) - 0.4f, -2.6f, depth / 2), 0.18f, Iron))
            .Box((0, 1.4f, (depth / 2) - 0.12f), (1.9f, 2.8f, 0.3f), Cream, bevel: 0)
            .Box((0, 1.3f, (depth / 2) - 0.3f), (1.5f, 2.6f, 0.07f), Teal)
            .Sheet((0, 1.9f, (depth / 2) - 0.35f), 0.9f, 0.8f, Material.Glowing(0xFFDC90))
            .Add(Furniture.Plant.Model, ((width / 2) - 0.6f, 0, (depth / 2) - 0.5f), scale: 0.55f));
        return balcony;
    }

    /// <summary>A unit 2.6 square to land on, with its back to a wall. The result is the middle of its top.</summary>
    public static SceneObject AirConditioner(this Spot onWall)
    {
        // Width, depth and the offset from the wall share this value; the fans below are placed by
        // hand at 1.32, just outside half of it.
        const float Size = 2.6f;
        var unit = onWall.Offset(0, 0, -Size / 2).Block(Size, Size, 1.7f, Material.Patterned(Pattern.Plate, 0xB8D0E0, scale: 0.65f));
        // Around repeats the fan on four sides, so the unit looks the same whichever wall it hangs
        // on. The crossed blades lie 0.02 in front of the disc to stay visible.
        unit.ShowStatic(new Model().Around(4, side => side
            .Add(Pictures.Disc(0.62f, Navy), (0, -0.9f, -1.32f))
            .Sheet((0, -0.9f, -1.34f), 1.05f, 0.22f, Steel, (0, 0, 30))
            .Sheet((0, -0.9f, -1.34f), 0.22f, 1.05f, Steel, (0, 0, 30))));
        return unit;
    }

    /// <summary>A vent in a wall whose scalding jet, 3.6 long, comes and goes. Gives the jet, which waits behind the wall in between.</summary>
    public static SceneObject SteamVent(this Spot onWall, float phase = 0)
    {
        // Travel must exceed Length, or the jet would still poke out of the wall when drawn back.
        const float Length = 3.6f, Travel = 9;
        var vent = onWall.Place("Steam vent");
        vent.ShowStatic(new Model()
            .Box((0, 0, -0.1f), (1.9f, 2.6f, 0.3f), Warning, bevel: 0)
            .Sheet((0, 0, -0.27f), 1.4f, 2.1f, Material.Patterned(Pattern.Grate, 0x402028, 0xFF5020, 1.4f) with { Glow = 0.8f }));
        // The wisps hang on the vent, not on the jet, so they stay at the grille while the jet
        // moves and mark the place in between.
        vent.AddChild("Wisps", new(0, 0, -0.5f)).Emit(Steam);

        // At rest the centre is 9 - 1.8 = 7.2 behind the face. The shuttle moves it 9 forwards to
        // -1.8, where the jet covers 0 to 3.6 in front of the wall.
        var jet = vent.AddChild("Jet", new(0, 0, Travel - (Length / 2)));
        jet.Show(new Model().Repeat(4, (0, 0, 0.85f), puff => puff
            .Box((0, 0, -1.3f), (1.3f, 1.9f, 1.2f), Material.Glowing(0xFF6030, 0.75f), (12, 20, 10), bevel: 0.45f))).CastsShadow = false;
        jet.AddGlow(new(0, 0, -0.8f), 2);
        // The deadly box is as long as the jet but narrower than the puffs, 0.9 against 1.3, so a
        // graze of the steam's edge is forgiven.
        jet.Kills(default, new(0.9f, 2, Length));
        jet.Add(TweenAnimation.Shuttle(new(0, 0, -Travel), 1.9f, phase));
        return jet;
    }

    /// <summary>A sagging line along x, centred on the spot, with washing that hangs 1.5 below it.</summary>
    public static void WashingLine(this Spot at, float length, int variety)
    {
        (float, float)[] shirt = [(-0.7f, 0), (-0.7f, -0.4f), (-0.38f, -0.35f), (-0.38f, -1), (0.38f, -1), (0.38f, -0.35f), (0.7f, -0.4f), (0.7f, 0)];
        (float, float)[] trousers = [(-0.38f, 0), (-0.45f, -1.2f), (-0.1f, -1.2f), (0, -0.4f), (0.1f, -1.2f), (0.45f, -1.2f), (0.38f, 0)];
        // One garment per 1.9 of line, rounded down: a line of 13 carries 6. Below 1.9 there are
        // none and no line is drawn.
        var (line, count) = (new Model(), (int)(length / 1.9f));
        // Gives the point i garments along the line, fractions included. The sine makes the sag 0
        // at both ends and 0.6 in the middle. The parameter is a float so that i / count keeps its
        // fraction.
        Vector3 Peg(float i) => new(((i / count) - 0.5f) * length, -0.6f * MathF.Sin(MathF.PI * i / count), 0);
        for (var i = 0; i < count; i++)
        {
            // The variety shifts the colours and swaps which places hold shirts, so that
            // neighbouring lines differ; the white pieces keep their places.
            var cloth = new Material(Color.Hex(i % 3 == 1 ? White : Toy(i + variety))) { Glow = 0.3f };
            line.Beam(Peg(i), Peg(i + 1), 0.05f, Cream).Extrusion(Peg(i + 0.5f), (i + variety) % 2 == 0 ? shirt : trousers, 0.04f, cloth);
        }

        at.Decor(line, castsShadow: false);
    }

    /// <summary>
    /// The layers step towards the viewer by 0.02, frame, pane, then bars, so that no two lie in
    /// the same plane and flicker.
    /// </summary>
    private static Model Sash(Material pane) => new Model()
        .Sheet((0, 0, -0.02f), 1.6f, 2.1f, Cream)
        .Sheet((0, 0, -0.04f), 1.3f, 1.8f, pane)
        .Sheet((0, 0, -0.06f), 0.09f, 1.8f, Cream)
        .Sheet((0, 0.1f, -0.06f), 1.3f, 0.09f, Cream)
        .Box((0, -1.1f, -0.1f), (1.8f, 0.14f, 0.24f), Cream, bevel: 0);
}
