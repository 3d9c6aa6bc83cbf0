/*
 * Builds the scenery of a town street: shared furniture, models made to measure, and extension
 * methods that dress a spot or a wall. Shops divides a stretch of wall into equal fronts, derives
 * a number from each name, has House build a model from that number and then hangs the name on it.
 * Awning serves both the house fronts and the cafe parasol. Things with a front face -z, so a
 * smaller z is nearer the street, and offsets of a few hundredths keep flat surfaces from
 * coinciding.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>The high street's roads, shops and furniture.</summary>
internal static class StreetThings
{
    public static readonly Material Asphalt = Material.Patterned(Pattern.Speckle, 0x686C88, 0x585C78);

    /// <summary>
    /// The bands have a radius of 0.11 against the post's 0.09, so they stand proud of it. They
    /// cover heights 0 to 0.4, 0.8 to 1.2 and 1.6 to 2.
    /// </summary>
    public static readonly Furniture Beacon = new("Crossing beacon", (0.2f, 2.6f, 0.2f), new Model()
        .Cylinder((0, 1.2f, 0), 0.09f, 2.4f, White, sides: 6)
        .Repeat(3, (0, 0.8f, 0), band => band.Cylinder((0, 0.2f, 0), 0.11f, 0.4f, Ink, sides: 6))
        .Box((0, 2.65f, 0), (0.55f, 0.55f, 0.55f), Material.Glowing(0xFFD060), bevel: 0.18f));

    public static readonly Furniture PostBox = new("Post box", (0.9f, 1.7f, 0.9f), new Model()
        .Cylinder((0, 0.75f, 0), 0.45f, 1.5f, Material.Glossy(Blue), sides: 8)
        .Cone((0, 1.62f, 0), 0.55f, 0.25f, Material.Glossy(Blue), topRadius: 0.25f, sides: 8)
        .Box((0, 1.2f, -0.42f), (0.45f, 0.1f, 0.07f), Ink));

    /// <summary>
    /// The panes lie at 0.765 from the middle, just outside the box's own faces at 0.75, or the
    /// teal would hide them.
    /// </summary>
    public static readonly Furniture PhoneBox = new("Phone box", (1.5f, 3.2f, 1.5f), new Model()
        .Box((0, 1.5f, 0), (1.5f, 3, 1.5f), Material.Glossy(Teal))
        .Taper((0, 3.15f, 0), (1.7f, 0.3f, 1.7f), (0.6f, 0.6f), Material.Glossy(Teal))
        .Around(4, side => side.Sheet((0, 1.7f, -0.765f), 1.1f, 2, Material.Patterned(Pattern.Tile, 0xD0F0FF, Teal, 0.55f))));

    /// <summary>
    /// The water's radius of 2 runs slightly into the basin's inner wall at 1.95, which hides its
    /// edge, and its top at 0.55 stays below the rim at 0.7.
    /// </summary>
    public static readonly Furniture Fountain = new("Fountain", (3.8f, 0.7f, 3.8f), new Model()
        .Lathe((0, 0, 0), [(2.3f, 0), (2.3f, 0.7f), (1.95f, 0.7f), (1.95f, 0.4f)], Cream, sides: 8)
        .Cylinder((0, 0.5f, 0), 2, 0.1f, Surface.Water.Material, sides: 8)
        .Lathe((0, 0.5f, 0), [(0.45f, 0), (0.22f, 0.8f), (1, 1.2f), (0, 1.2f)], Cream, sides: 8)
        .Dome((0, 1.7f, 0), (1.3f, 0.7f, 1.3f), Material.Glossy(0x90D8FF, 0.7f)));

    private static readonly int[] Plasters = [0xF0A088, 0xF8DC98, 0x98C4EC, 0xD0A8E0, 0xA0DCB8];

    public static Material Awning(int color) => Material.Patterned(Pattern.Bands, color, White) with { DarkensAtBase = false };

    /// <summary>
    /// The size given, 1.4 across and 1 high, takes in neither the two stools, 1.3 out on either
    /// side, nor the parasol overhead.
    /// </summary>
    public static Furniture CafeTable(int color) => new("Cafe table", (1.4f, 1, 1.4f), new Model()
        .Cylinder((0, 0.95f, 0), 0.8f, 0.1f, White, sides: 8)
        .Cylinder((0, 1.4f, 0), 0.06f, 2.8f, Steel, sides: 4)
        .Cone((0, 2.9f, 0), 1.7f, 0.7f, Awning(color), sides: 8)
        .Mirror(side => side.Cone((1.3f, 0.3f, 0), 0.25f, 0.6f, color, topRadius: 0.38f, sides: 6)));

    /// <summary>Lanes along x, centred on the origin, with kerbs and a zebra crossing.</summary>
    public static Model Road(float length, int lanes, float laneWidth, float crossingX)
    {
        var half = lanes * laneWidth / 2;
        // Asphalt, painted lines and zebra lie at 0.015, 0.03 and 0.045, so that each layer shows
        // over the one below. Each lane gets three stripes: two lanes of 3 give half = 3 and six
        // stripes, from z = -2.5 to 2.5 in steps of 1.
        var road = new Model()
            .Sheet((0, 0.015f, 0), length, 2 * half, Asphalt, (90, 0, 0))
            .MirrorZ(side => side
                .Box((0, 0.03f, half), (length, 0.1f, 0.35f), Rim, bevel: 0)
                .Sheet((0, 0.03f, half - 0.45f), length, 0.12f, Yellow, (90, 0, 0)))
            .Repeat(lanes * 3, (0, 0, laneWidth / 3), stripe => stripe
                .Sheet((crossingX, 0.045f, (laneWidth / 6) - half), 4.4f, 0.7f, White, (90, 0, 0)));
        // Dashes of 1.6 start every 3 units. Sheet adds to the model it is called on, so its
        // result can be dropped here.
        for (var x = 1.5f - (length / 2); x < length / 2; x += 3)
        {
            // Lines run only between lanes, so a single lane gets none. The zebra reaches 2.2 from
            // crossingX and a dash 0.8 from its own middle; skipping within 3.2 keeps the two
            // apart.
            for (var line = 1; line < lanes && MathF.Abs(x - crossingX) > 3.2f; line++)
                road.Sheet((x, 0.03f, (line * laneWidth) - half), 1.6f, 0.16f, White, (90, 0, 0));
        }

        return road;
    }

    /// <summary>The dark mouth of a road tunnel, on a wall's face.</summary>
    public static void Underpass(this Spot at, float width)
    {
        // The mouth's upper corners are cut by 1 on each side, so the width must exceed 2 for a
        // flat top to remain. Its sheet at z = -0.2 lies just in front of the stone, whose face is
        // at -0.18.
        var x = width / 2;
        at.Decor(
            new Model()
                .Extrusion((0, 0, -0.2f), [(-x, 0), (x, 0), (x, 3), (x - 1, 4), (1 - x, 4), (-x, 3)], 0, Material.Glowing(0x201830))
                .Box((0, 2.5f, -0.09f), (width + 1.2f, 5, 0.18f), Material.Patterned(Pattern.Stone, 0xD8D0C8, 0xA8A0A0), bevel: 0)
                .Box((0, 4.6f, -0.25f), (width + 1.2f, 0.5f, 0.3f), Warning, bevel: 0),
            castsShadow: false);
    }

    /// <summary>Fills a stretch of wall with houses, each with a shop of one of the names.</summary>
    public static Wall Shops(this Wall wall, float from, float to, params string[] names)
    {
        // From 0 to 18, three names get 6 each, centred at 3, 9 and 15. Without names the loop
        // does not run and the wall stays as it was.
        var width = (to - from) / names.Length;
        foreach (var (i, name) in names.Index())
        {
            // The character code, the length and the position make a repeatable number, so a
            // street looks the same on each build. "Bakery" in first place gives 66 + 6 + 0 = 72.
            // A name must not be empty, since its first character is read.
            var (front, variety) = (wall.At(from + ((i + 0.5f) * width)), name[0] + name.Length + i);
            front.Decor(House(width, variety), castsShadow: false);
            // The height matches the fascia in House, and the fascia's face is at -0.38, so the
            // letters sit just in front of it. Move both together.
            front.Offset(0, 3.95f, -0.42f).Words(name, 0.8f, width - 1).OutlineColor = Color.Hex(Ink);
        }

        return wall;
    }

    public static void BusShelter(this Spot at)
    {
        at.Offset(0, 0, 0.5f).Put(Furniture.Bench);
        // The glass and posts stand at the back, z = 1.1, which leaves the -z side open in front
        // of the bench.
        at.Decor(new Model()
            .Box((0, 2.9f, 0.3f), (4.4f, 0.18f, 2), Material.Glossy(Yellow))
            .Box((0, 1.6f, 1.1f), (4, 2.2f, 0.05f), Palette.Glass)
            .Mirror(side => side.Box((2, 1.45f, 1.1f), (0.16f, 2.9f, 0.16f), Navy, bevel: 0)));
        at.Offset(0, 2.3f, 1.05f).Plaque("BUS STOP", Navy);
    }

    /// <summary>
    /// Variety must not be negative, because its remainders serve as indices.
    /// </summary>
    private static Model House(float width, int variety)
    {
        // The remainder is taken before the multiplication, so houses are 9, 10.2 or 11.4 high
        // below the gable.
        var (color, top, x) = (Toy(variety), 9 + (variety % 3 * 1.2f), width / 2);
        // The 2.8 taken off leaves room for the door and the margins. A width of 6 gives a display
        // of 3.2 and two windows, at -1.5 and 1.5.
        var (display, windows) = (width - 2.8f, Math.Max(1, (int)(width / 2.6f)));
        // The awning's tilt brings its front edge down to about y = 2.8 and z = -1.48, where the
        // upright strip hangs from it; a change to one needs a change to the other.
        var house = new Model()
            .Box((0, top / 2, -0.02f), (width, top, 0.5f), Material.Patterned(Pattern.Speckle, Plasters[variety % Plasters.Length]), bevel: 0)
            .Extrusion((0, top, -0.02f), [(-x, 0), (x, 0), (0, 2)], 0.5f, Material.Patterned(Pattern.Brick, 0xB86058))
            .Box((0, top, -0.1f), (width, 0.3f, 0.7f), Cream, bevel: 0)
            .Box((0, 3.95f, -0.3f), (width - 0.4f, 1, 0.16f), new Material(Color.Hex(color)) { Glow = 0.3f }, bevel: 0)
            .Box((0, 3.1f, -0.85f), (width - 0.5f, 0.07f, 1.4f), Awning(color), (-25, 0, 0))
            .Box((0, 2.68f, -1.48f), (width - 0.5f, 0.3f, 0.05f), Awning(color))
            .Box((x - 1.1f, 1.25f, -0.29f), (1.3f, 2.5f, 0.07f), color)
            .Sheet((x - 1.1f, 1.7f, -0.34f), 0.8f, 1, Material.Glowing(0xFFE8B0))
            .Repeat(windows, (width / windows, 0, 0), window => window.Add(AlleyThings.Window, ((x / windows) - x, 6.4f, -0.27f)));
        // Fronts narrower than about 4.3 keep just the door and the upper windows.
        if (display < 1.5f)
            return house;

        // Shifted 0.9 away from the door, the frame ends 0.4 short of it and 0.35 from the house's
        // other edge, whatever the width.
        house.Box((-0.9f, 1.6f, -0.29f), (display + 0.3f, 2, 0.07f), White).Sheet((-0.9f, 1.6f, -0.34f), display, 1.7f, Material.Glowing(0xFFE8B0));
        var wares = Math.Max(1, (int)(display / 1.6f));
        for (var i = 0; i < wares; i++)
        {
            var ware = Pictures.All[(variety + i) % Pictures.All.Count];
            // Each ware stands in the middle of an equal share of the display: with a display of
            // 3.2 and two wares, at -1.7 and -0.1.
            house.Add(ware, ((((i + 0.5f) / wares) - 0.5f) * display - 0.9f, 1.5f, -0.36f), scale: 0.9f);
        }

        return house;
    }
}
