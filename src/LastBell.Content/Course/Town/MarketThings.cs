/*
 * Builds the market's furniture, its stalls and the iron arches overhead. Produce makes the heaped
 * trays used by both Barrow and Stall, and the variety number picks colours from the toy palette
 * throughout, so neighbours differ without separate models. Kiosk and IceCreamCart are fixed
 * shapes made once, whereas Barrow, Stall and Arch build a new model on each call.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>The market hall's stalls and ironwork.</summary>
internal static class MarketThings
{
    /// <summary>
    /// The size stops at the body's top, 0.9 + 0.5 = 1.4, and the three lids rise above it.
    /// </summary>
    public static readonly Furniture IceCreamCart = new("Ice cream cart", (2.6f, 1.4f, 1.4f), new Model()
        .Box((0, 0.9f, 0), (2.6f, 1, 1.4f), StreetThings.Awning(Pink))
        .MirrorZ(side => side.Mirror(wheel => wheel.Cylinder((0.8f, 0.4f, 0.72f), 0.4f, 0.12f, Navy, (90, 0, 0), sides: 8)))
        .Repeat(3, (0.75f, 0, 0), lid => lid.Cone((-0.75f, 1.52f, 0), 0.3f, 0.25f, Steel, sides: 8)));

    /// <summary>Too high to jump onto.</summary>
    public static readonly Furniture Kiosk = new("Kiosk", (4, 3.6f, 4), new Model()
        .Box((0, 1.75f, 0), (3.9f, 3.5f, 3.9f), StreetThings.Awning(Yellow))
        .Box((0, 3.45f, 0), (4, 0.3f, 4), Red)
        .Around(4, side => side
            .Sheet((0, 1.75f, -1.97f), 2.8f, 1.1f, 0x603828)
            .Box((0, 1.15f, -2.05f), (3.1f, 0.14f, 0.4f), Wood, bevel: 0)));

    private const int Ironwork = 0x308878;

    /// <summary>A low cart of produce, which can be jumped onto.</summary>
    public static Furniture Barrow(int variety) => new("Barrow", (3.4f, 1.2f, 1.7f), new Model()
        .Box((0, 0.85f, 0), (3.4f, 0.6f, 1.7f), Wood)
        .MirrorZ(side => side.Mirror(wheel => wheel.Cylinder((1.1f, 0.45f, 0.88f), 0.45f, 0.12f, Toy(variety), (90, 0, 0), sides: 8)))
        .Add(Produce(2, variety), (0, 1.1f, 0)));

    /// <summary>A counter 5 wide and 2 deep under a striped roof; its front faces -z.</summary>
    public static void Stall(this Spot at, string trade, int variety)
    {
        // Front panel, roof and its edge share this colour, while the produce takes other palette
        // indices.
        var color = Toy(variety);
        // The front panel lies 0.015 ahead of the counter's face at z = -1, and the lettering
        // further out at -1.05, so that neither sinks into the wood. The roof tapers to a tenth of
        // its depth but keeps its length, which makes a ridge along x.
        at.Put(new Furniture("Stall", (5, 3.6f, 2), new Model()
            .Box((0, 0.5f, 0), (5, 1, 2), Wood)
            .Sheet((0, 0.6f, -1.015f), 4.6f, 0.7f, color)
            .Add(Produce(3, variety), (0, 1, -0.1f))
            .Mirror(side => side.MirrorZ(post => post.Box((2.35f, 2, 0.85f), (0.14f, 2, 0.14f), Cream, bevel: 0)))
            .Taper((0, 3.35f, 0), (5.4f, 0.7f, 2.7f), (1, 0.1f), StreetThings.Awning(color), bevel: 0)
            .Box((0, 2.85f, 0), (5.4f, 0.3f, 2.7f), StreetThings.Awning(color), bevel: 0)));
        at.Offset(0, 0.6f, -1.05f).Words(trade, 0.6f).OutlineColor = Color.Hex(Ink);
    }

    /// <summary>An iron truss from wall to wall under the glass, with lamps.</summary>
    public static Model Arch(float width, float height)
    {
        // Centre of a column 0.6 thick, set so that its outer face touches the wall: 16.7 in a
        // hall 34 wide.
        var x = (width / 2) - 0.3f;
        // The truss is described for one side and mirrored. Its offsets are fixed: at width 34 and
        // height 13 the braces pass from (16.7, 7) through (12.7, 10.6) to (2, 12.5), with a lamp
        // hanging at 8. The rafters need x - 4 to stay beyond 2, so the width must be over 12.6.
        return new Model()
            .Box((0, height - 0.3f, 0), (width, 0.5f, 0.5f), Ironwork, bevel: 0)
            .Mirror(side => side
                .Box((x, height / 2, 0), (0.6f, height, 0.6f), Ironwork, bevel: 0)
                .Beam((x, height - 6, 0), (x - 4, height - 2.4f, 0), 0.4f, Ironwork)
                .Beam((x - 4, height - 2.4f, 0), (2, height - 0.5f, 0), 0.4f, Ironwork)
                .Box((x - 4, height - 2.4f, 0), (0.07f, 4.6f, 0.07f), Ink)
                .Box((x - 4, height - 5, 0), (0.8f, 0.8f, 0.8f), Bulb, bevel: 0.25f));
    }

    // A row of trays, each heaped with one colour.
    private static Model Produce(int trays, int variety)
    {
        var model = new Model();
        for (var i = 0; i < trays; i++)
        {
            // Centres the row on x = 0: three trays lie at -1.5, 0 and 1.5, two at -0.75 and 0.75.
            // Dividing by 2f matters, since whole-number division would push an even row off
            // centre. Colours step by two from variety + 1, so variety 4 uses indices 5, 7 and 9.
            var (x, heap) = ((i - ((trays - 1) / 2f)) * 1.5f, Material.Patterned(Pattern.Stone, Toy(variety + (2 * i) + 1), scale: 0.4f));
            model.Box((x, 0.1f, 0), (1.35f, 0.2f, 1.4f), DarkWood, bevel: 0).Taper((x, 0.38f, 0), (1.2f, 0.36f, 1.25f), (0.5f, 0.5f), heap, bevel: 0);
        }

        return model;
    }
}
