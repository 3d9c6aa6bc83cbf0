/*
 * Holds the materials, models and furniture that the boiler room's stages, walls and burners are
 * put together from. Small models such as the gauge, valve and fire door are built once as static
 * fields and then added, scaled and turned, to larger ones. The extension methods place things in
 * a room instead: steam on an object, a tank to land on, or the great furnace with its collider
 * and light. Arch and Heap work out shapes that several models share.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>The boiler room's machinery. Fronts face -z.</summary>
internal static class BoilerThings
{
    public static readonly Material Copper = Material.Glossy(0xE09058);
    public static readonly Material Plates = Material.Patterned(Pattern.Plate, 0x7C90B8, scale: 0.7f) with { Gloss = 0.4f };
    public static readonly Material Grating = Material.Patterned(Pattern.Grate, 0x98B0D0, 0x485478, 1.6f);
    /// <summary>
    /// Static fields are set in the order they are written, so the materials have to stay above the
    /// models that use them. Heap reads Coal while CoalHeap and CoalWagon are being set, and would
    /// find it unset if it stood below them.
    /// </summary>
    public static readonly Material Coal = Material.Patterned(Pattern.Stone, 0x484860, 0x20202C, 0.6f) with { Gloss = 0.5f };
    public static readonly Material Embers = Material.Patterned(Pattern.Lava, 0xF05818, 0xFFE060, 0.4f) with { Glow = 1, DarkensAtBase = false };

    /// <summary>A dial 1.2 across, with its needle in the red.</summary>
    public static readonly Model Gauge = new Model()
        .Cylinder((0, 0, -0.1f), 0.6f, 0.2f, Gold, (90, 0, 0), 12)
        .Add(Pictures.Disc(0.49f, Rim), (0, 0, -0.215f))
        .Extrusion((0, 0, -0.23f), [(0, 0), (0.45f, 0), (0.4f, 0.22f), (0.26f, 0.37f)], 0, Red)
        .Sheet((0.14f, 0.09f, -0.245f), 0.5f, 0.07f, Ink, (0, 0, 32));

    /// <summary>
    /// The rim's profile ends on the point it starts from, which closes the ring. A spoke reaches
    /// out to 0.2 + 0.21 = 0.41, just past the rim's inner radius of 0.38, so no gap shows; the
    /// half-turn copy makes two spokes into four.
    /// </summary>
    public static readonly Model Valve = new Model()
        .Lathe((0, 0, -0.3f), [(0.38f, 0), (0.46f, -0.08f), (0.54f, 0), (0.46f, 0.08f), (0.38f, 0)], Material.Glossy(Teal), (90, 0, 0), 10)
        .Around(2, spoke => spoke.Box((0.2f, 0, -0.3f), (0.42f, 0.09f, 0.07f), Teal).Box((0, 0.2f, -0.3f), (0.09f, 0.42f, 0.07f), Teal), (0, 0, 1))
        .Cylinder((0, 0, -0.18f), 0.11f, 0.4f, Gold, (90, 0, 0), 6);

    /// <summary>An arch 2.4 wide and 2 high with a fire behind bars; its origin is the middle of its sill.</summary>
    public static readonly Model FireDoor = new Model()
        .Extrusion((0, 0, -0.1f), Arch(1.2f, 2), 0.3f, Iron)
        .Extrusion((0, 0.2f, -0.27f), Arch(0.95f, 1.55f), 0, Embers)
        .Repeat(4, (0.44f, 0, 0), bar => bar.Box((-0.66f, 0.95f, -0.3f), (0.1f, 1.6f, 0.06f), Ink));

    /// <summary>
    /// The beam is the handle of a shovel stuck in the heap. Its upper end, (1, 2.4, -0.8), is also
    /// the centre of the red grip, so the two have to move together.
    /// </summary>
    public static readonly Furniture CoalHeap = new("Coal heap", (2.4f, 1.1f, 2.4f), Heap(3.4f, 1.6f, 3.4f)
        .Beam((0.5f, 1, -0.5f), (1, 2.4f, -0.8f), 0.07f, Wood)
        .Box((1, 2.4f, -0.8f), (0.4f, 0.07f, 0.07f), Red)
        .Box((0.55f, 1.15f, -0.55f), (0.5f, 0.6f, 0.06f), Steel, (-12, 0, -20)));

    /// <summary>
    /// The two mirrors turn one wheel into four, which touch the ground because their centre height
    /// equals their radius, 0.42. CoalRamp uses just the model, allows 4.3 of length for each wagon
    /// and adds its own barrier, so a change of length here has to be matched there.
    /// </summary>
    public static readonly Furniture CoalWagon = new("Coal wagon", (2.7f, 1.7f, 4.6f), new Model()
        .Taper((0, 1.05f, 0), (2.2f, 1.1f, 4.1f), (1.2f, 1.1f), Material.Patterned(Pattern.Plate, 0x48A0B0, scale: 0.55f), bevel: 0)
        .Box((0, 1.62f, 0), (2.8f, 0.16f, 4.7f), Iron, bevel: 0)
        .Mirror(side => side.MirrorZ(wheel => wheel.Cylinder((1.2f, 0.42f, 1.3f), 0.42f, 0.2f, Navy, (0, 0, 90), 8)))
        .Add(Heap(2.5f, 0.9f, 4.4f), (0, 1.7f, 0)));

    /// <summary>A drum on a brick firebox, 4.4 wide, 7 long and 5.6 high, with a flue that reaches 13 up.</summary>
    public static Furniture Boiler(int color) => new("Boiler", (4.4f, 5.6f, 7), new Model()
        .Box((0, 1.3f, 0), (4.4f, 2.6f, 7), Brick, bevel: 0)
        .Cylinder((0, 3.7f, 0), 2, 6.4f, Material.Glossy(color), (90, 0, 0), 14)
        .Cone((0, 3.7f, -3.45f), 2, 0.5f, Material.Glossy(color), (-90, 0, 0), 1.3f, 14)
        .Repeat(3, (0, 0, 2.8f), hoop => hoop.Cylinder((0, 3.7f, -2.8f), 2.08f, 0.25f, Gold, (90, 0, 0), 14))
        .Cylinder((0, 9, 1.4f), 0.6f, 8, Iron, sides: 8)
        .Cone((0, 6, -1.4f), 0.5f, 0.8f, Copper, topRadius: 0.25f, sides: 8)
        .Add(FireDoor, (0, 0.55f, -3.5f), scale: 0.9f)
        .Add(Gauge, (0, 4, -3.7f), scale: 1.4f)
        .Add(Valve, (2.2f, 1.7f, 0), (0, -90, 0))
        .Add(Valve, (-2.2f, 1.7f, 0), (0, 90, 0)));

    /// <summary>An upright cistern, 2.4 across and 4.6 high.</summary>
    public static Furniture Cistern(int color) => new("Cistern", (2.2f, 4.6f, 2.2f), new Model()
        .Lathe(default, [(1.2f, 0), (1.2f, 3.8f), (0.9f, 4.35f), (0, 4.6f)], Material.Glossy(color), sides: 12)
        .Repeat(2, (0, 2.9f, 0), hoop => hoop.Cylinder((0, 0.6f, 0), 1.26f, 0.2f, Steel, sides: 12))
        .Add(Gauge, (0, 2.6f, -1.15f), scale: 0.8f)
        .Add(Valve, (0, 1.4f, -1.15f), scale: 0.8f));

    /// <summary>
    /// The place is in the owner's own space: a boiler passes a height of 6.4, the top of its
    /// copper funnel (6 + 0.4). It returns the owner and not the effect, so that a chain of calls
    /// can go on.
    /// </summary>
    public static SceneObject Steaming(this SceneObject owner, Xyz at)
    {
        var steam = Particles.Smoke with { Count = 8, Speed = 2, Colors = [Color.Hex(0xF4F8FF, 0.5f)] };
        owner.AddEffect("Steam", at, 1, steam).SetActive(true);
        return owner;
    }

    /// <summary>A round tank to land on, 3.4 across; the spot is the middle of its lid.</summary>
    public static SceneObject TankTop(this Spot top, float height)
    {
        // The height is measured down from the lid. Callers pass the lid's height above the floor
        // plus some depth, so that the tank stands in the lava: a lid at 0.3 with a height of 1
        // ends at -0.7.
        var tank = top.RoundPlatform(1.7f, Material.Glossy(0x4890C8), height);
        tank.ShowStatic(new Model()
            .Cylinder((0, 0.02f, 0), 0.8f, 0.04f, Grating, sides: 8)
            .Around(8, bolt => bolt.Box((0, 0.02f, 1.25f), (0.18f, 0.07f, 0.18f), Gold)));
        return tank;
    }

    /// <summary>The great furnace: a solid tower with rings of fire doors all the way up.</summary>
    public static void GreatFurnace(this Spot foot, float radius, float height)
    {
        const int Sides = 16;
        var furnace = foot.Place("Great furnace");
        furnace.Add(new CylinderCollider { Center = new(0, height / 2, 0), Radius = radius, Height = height });
        var model = new Model()
            .Cylinder((0, height / 2, 0), radius, height, Plates with { Color = Color.Hex(0x6878A8) }, sides: Sides)
            .Repeat(4, (0, 4.4f, 0), hoop => hoop.Cylinder((0, 1, 0), radius + 0.2f, 0.4f, Copper, sides: Sides))
            .Add(FireDoor, (0, 1.2f, -radius), scale: 1.3f)
            .Add(Gauge, (0, 4.5f, -radius - 0.05f));
        // Four tiers of six bays, 60 degrees apart. The count starts at 1 because the door and
        // gauge added above already fill the front of the lowest tier. The tiers don't depend on
        // the height given: the top doors end at 13.2 + 1.7 + 2.6 = 17.5, so a lower tower would
        // leave them standing above its wall.
        for (var i = 1; i < 24; i++)
        {
            // Even bays are doors and odd ones gauges. Adding the tier to the turn shifts each
            // ring by one bay, so that a door comes above a gauge: tier 0 has doors at 0, 120 and
            // 240 degrees, tier 1 at 60, 180 and 300.
            var (tier, isDoor) = (i / 6, i % 2 == 0);
            var bay = new Model().Add(isDoor ? FireDoor : Gauge, (0, (4.4f * tier) + (isDoor ? 1.7f : 3.2f), -radius), scale: 1.3f);
            // The part was first moved out to the wall within its own model, so this turn carries
            // it round the tower's axis instead of spinning it on the spot.
            model.Add(bay, euler: (0, 60 * (i + tier), 0));
        }

        furnace.ShowStatic(model, castsShadow: false);
        furnace.AddGlow(new(0, 2.4f, -radius - 0.8f), 3.5f, 0xFF8020);
    }

    /// <summary>
    /// An outline from the left foot round to the left shoulder, in seven points. For a half width
    /// of 1.2 and a height of 2, the sides are straight up to 1.2, then lean in through (0.72, 1.8)
    /// to the tip at 2.
    /// </summary>
    private static (float, float)[] Arch(float half, float height) =>
        [(-half, 0), (half, 0), (half, 0.6f * height), (0.6f * half, 0.9f * height), (0, height), (-0.6f * half, 0.9f * height), (-half, 0.6f * height)];

    private static Model Heap(float width, float height, float length)
    {
        var heap = new Model().Taper((0, height / 2, 0), (width, height, length), (0.25f, 0.35f), Coal, bevel: 0);
        for (var i = 0; i < 8; i++)
        {
            // Steps of 2.4 radians, about 137 degrees, keep the lumps from lining up. As the reach
            // grows from 0.12 to 0.4 they sink down the slope, from 0.84 to 0.22 of the height,
            // and stay within the base, whose edge is at 0.5.
            var (angle, reach) = (i * 2.4f, 0.12f + (0.04f * i));
            Xyz place = (MathF.Sin(angle) * reach * width, height * (1.1f - (2.2f * reach)), MathF.Cos(angle) * reach * length);
            heap.Box(place, (0.6f, 0.55f, 0.6f), Material.Glossy(0x40405C), (i * 37, i * 71, i * 23), bevel: 0);
        }

        return heap;
    }
}
