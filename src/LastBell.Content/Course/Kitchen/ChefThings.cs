/*
 * Makes the furniture, food displays and wall dressing of the kitchen and cold store, and two
 * pieces that matter in play: the Range, whose flames kill, and the IceCube to stand on. Larger
 * pieces are put together from smaller ones: Cabinet underlies the worktop, freezer and range, and
 * Worktop underlies the sink and dresser. Static members are set from top to bottom, so a shared
 * part has to stay above those that use it. Fronts, and whatever sticks out from a wall, point
 * towards -z.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>What stands in the kitchen and its cold store.</summary>
internal static class ChefThings
{
    private static readonly Material Copper = Material.Glossy(0xE88848);
    private static readonly Material Ice = Material.Glossy(0x88D8FF, 0.55f) with { Glow = 0.3f };
    /// <summary>
    /// Also the base of Mist, which changes the count, size and colour but keeps the rest of the
    /// smoke's settings.
    /// </summary>
    private static readonly ParticleEffect Steam = Particles.Smoke with { Count = 6, Size = 0.4f, Colors = [Color.Hex(White, 0.4f)] };

    /// <summary>
    /// The body is given no material of its own, so each use passes one to Add. Lid, knob and
    /// handles have theirs here.
    /// </summary>
    private static readonly Model Pot = new Model()
        .Cylinder((0, 0.4f, 0), 0.55f, 0.8f, sides: 10)
        .Cone((0, 0.86f, 0), 0.6f, 0.14f, Steel, topRadius: 0.2f, sides: 10)
        .Box((0, 0.98f, 0), (0.2f, 0.14f, 0.2f), Ink, bevel: 0)
        .Box((0, 0.62f, 0), (1.5f, 0.08f, 0.22f), Ink, bevel: 0);

    /// <summary>
    /// The handles end at y 0.85, the height of the rail in Utensils, so a new tool has to end
    /// there too.
    /// </summary>
    private static readonly Model[] Tools =
    [
        new Model().Cylinder((0, -0.5f, -0.2f), 0.6f, 0.16f, Copper, (90, 0, 0), 10).Box((0, 0.45f, -0.2f), (0.14f, 0.8f, 0.06f), Ink),
        new Model().Box((0, -0.55f, -0.2f), (0.55f, 0.7f, 0.06f), Iron).Box((0, 0.3f, -0.2f), (0.14f, 1.1f, 0.07f), Red),
        new Model().Cone((0, -0.7f, -0.3f), 0.2f, 0.3f, Gold, topRadius: 0.38f, sides: 8).Box((0, 0.1f, -0.2f), (0.1f, 1.5f, 0.06f), Gold),
    ];

    public static ParticleEffect Mist { get; } =
        Steam with { Count = 16, Lifetime = 4, Speed = 0.2f, Size = 1, Volume = new(12, 0, 16), Colors = [Color.Hex(White, 0.25f)] };

    /// <summary>
    /// Modelled from y 0, so it has to be lifted by 1.3 to lie on a worktop. The same goes for
    /// Baking.
    /// </summary>
    public static Model Chopping { get; } = new Model()
        .Box((-0.6f, 0.04f, 0), (1.8f, 0.07f, 1.1f), Wood)
        .Add(CanteenThings.ChoppedCarrot, (-0.8f, 0.07f, -0.1f), scale: 0.6f)
        .Add(Pot, (1.1f, 0, 0), material: Material.Glossy(Teal));

    public static Model Baking { get; } = new Model()
        .Cone((-1.1f, 0.28f, 0), 0.35f, 0.56f, Material.Glossy(Pink), topRadius: 0.65f, sides: 10)
        .Cylinder((0.6f, 0.04f, 0), 0.65f, 0.08f, 0xF8D898, sides: 10)
        .Cylinder((0.6f, 0.2f, 0), 0.13f, 1.3f, Brown, (0, 30, 90), 6);

    public static Furniture Worktop { get; } = new("Worktop", (4, 1.3f, 1.8f), Cabinet(4, 1.8f, Material.Glossy(0x58B0E8)));

    /// <summary>
    /// Modelled from y 0 and lifted by the worktop's height. Each plate is 0.14 higher and 0.04
    /// further along than the last, for an untidy pile.
    /// </summary>
    public static Furniture Sink { get; } = Worktop.With(
        new Model()
            .Box((-0.6f, 0, 0), (2, 0.06f, 1.2f), Material.Glossy(0x58C8F8))
            .Box((-0.6f, 0.45f, 0.72f), (0.14f, 0.9f, 0.14f), Gold, bevel: 0)
            .Box((-0.6f, 0.9f, 0.45f), (0.16f, 0.14f, 0.7f), Gold, bevel: 0)
            .Repeat(3, (0.04f, 0.14f, 0), plate => plate.Cone((1.2f, 0.06f, 0), 0.3f, 0.12f, White, topRadius: 0.55f, sides: 8)),
        (0, 1.3f, 0));

    /// <summary>
    /// No offset is given, so heights are from the floor: pots stand on the worktop at 1.3 and jars
    /// on the shelf, whose top is at 2.76.
    /// </summary>
    public static Furniture Dresser { get; } = Worktop.With(new Model()
        .Box((0, 2.7f, 0.45f), (3.8f, 0.12f, 0.9f), Wood, bevel: 0)
        .Add(Pot, (-1, 1.3f, 0), material: Copper)
        .Add(Pot, (1, 1.3f, 0), scale: 0.8f, material: Material.Glossy(Yellow))
        .Repeat(4, (0.9f, 0, 0), jar => jar.Cylinder((-1.35f, 3.05f, 0.45f), 0.27f, 0.6f, Orange, sides: 6)));

    /// <summary>
    /// Door, window and handle each stand a little further out than the one before, from the face
    /// at z -0.9 to the handle at -1.
    /// </summary>
    public static Furniture Oven { get; } = new("Oven", (3.2f, 4, 1.8f), new Model()
        .Box((0, 2, 0), (3.2f, 4, 1.8f), Steel)
        .Repeat(2, (0, 1.7f, 0), door => door
            .Box((0, 1, -0.92f), (2.7f, 1.4f, 0.06f), Navy)
            .Sheet((0, 0.9f, -0.965f), 2.1f, 0.8f, Material.Glowing(0xFFC860))
            .Box((0, 1.52f, -1), (2.2f, 0.07f, 0.12f), White))
        .Repeat(4, (0.6f, 0, 0), dial => dial.Add(Pictures.Disc(0.13f, Ink), (-0.9f, 3.65f, -0.915f))));

    /// <summary>
    /// The handles, at 2.3 and 3.5, lie equally far from the seam at 2.9, one for each door.
    /// </summary>
    public static Furniture Fridge { get; } = new("Fridge", (2.6f, 4.4f, 1.8f), new Model()
        .Box((0, 2.2f, 0), (2.6f, 4.4f, 1.8f), Material.Glossy(0x88E0C8), bevel: 0.25f)
        .Sheet((0, 2.9f, -0.915f), 2.2f, 0.06f, Navy)
        .Repeat(2, (0, 1.2f, 0), handle => handle.Box((0.85f, 2.3f, -0.96f), (0.12f, 0.7f, 0.12f), White, bevel: 0))
        .Add(Pictures.Fish, (-0.3f, 1.8f, -0.92f), scale: 0.6f));

    public static Furniture Freezer { get; } = new("Freezer", (3.2f, 1.3f, 1.6f), Cabinet(3.2f, 1.6f, Material.Glossy(White))
        .Sheet((0, 1.315f, 0), 2.8f, 1.2f, Material.Glowing(0x88D8FF), (90, 0, 0))
        .Mirror(side => side.Add(Pictures.Fish, (0.7f, 1.33f, 0), (90, 20, 0), 0.8f)));

    /// <summary>
    /// The hat is a pot upside down: scaled by 0.8, its body hangs from 3.2 to 2.56, just over the
    /// top of the head at 2.72.
    /// </summary>
    public static Furniture Snowman { get; } = new("Snowman", (1.6f, 2.8f, 1.6f), new Model()
        .Sphere((0, 0.8f, 0), 0.95f, White)
        .Sphere((0, 2.1f, 0), 0.62f, White)
        .Cylinder((0, 1.6f, 0), 0.58f, 0.2f, Red, sides: 10)
        .Cone((0, 2.05f, -0.85f), 0.12f, 0.6f, Orange, (-90, 0, 0), sides: 6)
        .Mirror(eye => eye.Box((0.22f, 2.28f, -0.54f), (0.12f, 0.14f, 0.1f), Ink, bevel: 0))
        .Add(Pot, (0, 3.2f, 0), (180, 0, 0), 0.8f, Copper));

    /// <summary>An open crate of one food.</summary>
    public static Furniture Produce(Model food) => new("Produce", (1.8f, 0.9f, 1.4f), new Model()
        .Box((0, 0.45f, 0), (1.8f, 0.9f, 1.4f), Wood)
        .Mirror(side => side.Add(food, (0.42f, 1.15f, 0), (0, 25, 0), 0.9f)));

    /// <summary>An island stove, 4 by 3.6, under a hood. Its open flames kill, so it is no place to hide from the chef.</summary>
    public static void Range(this Spot at)
    {
        // Four hobs, but pots on just two of them, at opposite corners. The flames go on the other
        // two.
        var range = at.Put(new Furniture("Range", (4, 1.3f, 3.6f), Cabinet(4, 3.6f, Material.Glossy(Red))
            .Box((0, 1.31f, 0), (3.6f, 0.05f, 3.2f), Ink)
            .Around(4, hob => hob.Cylinder((0.9f, 1.35f, 0.85f), 0.62f, 0.06f, Hot, sides: 10))
            .Around(2, hob => hob.Add(Pot, (0.9f, 1.45f, 0.85f), material: Copper))));
        // The flue ends at 9.6 + 1.4 = 11, the height of the kitchen that the stove stands in. A
        // room of another height would need another flue.
        at.Decor(
            new Model().Taper((0, 7.6f, 0), (4.2f, 1.2f, 3.8f), (0.35f, 0.35f), Copper).Box((0, 9.6f, 0), (1.3f, 2.8f, 1.2f), Steel),
            castsShadow: false);
        foreach (var side in new[] { -1, 1 })
        {
            // The same signs for x and z put the steam over a pot; the opposite sign for z below
            // puts the flame on a bare hob. With side 1 that is (0.9, 0.85) and (0.9, -0.85).
            range.AddChild("Steam", new(0.9f * side, 2.4f, 0.85f * side)).Emit(Steam);
            var flame = range.AddGlow(new(0.9f * side, 1.5f, -0.85f * side), 1);
            flame.Emit(Particles.Fire with { Count = 14 });
            // Hung on the flame and not on the stove, so the corners with pots get no deadly zone.
            flame.Kills(default, new(0.8f));
        }
    }

    /// <summary>A foothold 3 square with a food frozen in it; the spot is the middle of its top.</summary>
    public static SceneObject IceCube(this Spot top, float height, Model food)
    {
        var cube = top.Block(3, 3, height, Ice, Material.Glossy(0xB8E8FF));
        // The spot is the cube's top, so the food goes down from it. Size and depth follow the
        // height: a cube of 2 holds a food at scale 1.3, 1.2 below the top.
        cube.ShowStatic(new Model().Add(food, (0, -height * 0.6f, -0.5f), scale: height * 0.65f));
        return cube;
    }

    /// <summary>Rails of pans, spatulas and ladles.</summary>
    public static Wall Utensils(this Wall wall, float y = 3.2f) => wall.Spread((int)(wall.Length / 5), y, 3.6f, 2.2f, (at, i) =>
    {
        var rail = new Model().Box((0, 0.85f, -0.12f), (3.6f, 0.14f, 0.24f), DarkWood, bevel: 0);
        for (var hook = 0; hook < Tools.Length; hook++)
            rail.Add(Tools[(i + hook) % Tools.Length], ((hook - 1) * 1.15f, 0, 0));

        at.Decor(rail, castsShadow: false);
    });

    public static Wall Hams(this Wall wall) => wall.Spread((int)(wall.Length / 4), 3.6f, 1.4f, 2.6f, (at, _) => at.Decor(
        new Model()
            .Box((0, 1.2f, -0.3f), (0.1f, 0.1f, 0.6f), Iron, bevel: 0)
            .Cylinder((0, 0.7f, -0.55f), 0.1f, 1, Palette.Cream, sides: 6)
            .Lathe((0, 0, -0.55f), [(0, -1.2f), (0.45f, -1), (0.55f, -0.5f), (0.14f, 0.5f)], Material.Glossy(0xD86058), sides: 10),
        castsShadow: false));

    public static Wall Icicles(this Wall wall, float y) => wall.Along(y, 1, (at, length) =>
    {
        var fringe = new Model().Box((0, 0.15f, -0.2f), (length, 0.3f, 0.4f), White, bevel: 0);
        // One for each whole unit of length, from the -x end. A stretch of 5.5 gets 5 and is bare
        // for the last 0.5.
        for (var i = 0; i < (int)length; i++)
        {
            // Gives uneven lengths that are the same on each run: i × 7 % 4 goes 0, 3, 2, 1, so
            // the drops are 0.5, 1.25, 1 and 0.75, and then repeat.
            var drop = 0.5f + (i * 7 % 4 * 0.25f);
            // Turned point down and centred half its length below 0, so that long and short ones
            // alike start at the underside of the snow.
            fringe.Cone((i + 0.5f - (length / 2), -drop / 2, -0.22f), 0.2f, drop, Rim, (180, 0, 0), sides: 4);
        }

        at.Decor(fringe, castsShadow: false);
    });

    /// <summary>
    /// The top surface is at 1.22 + 0.08 = 1.3, which the sizes and offsets above rely on. Doors
    /// are on both long sides, so it can stand as an island. They lie 0.015 in front of the body
    /// and their handles 0.015 further, still under the edge of the top.
    /// </summary>
    private static Model Cabinet(float width, float length, Material doors) => new Model()
        .Box((0, 0.6f, 0), (width - 0.15f, 1.2f, length - 0.15f), doors, bevel: 0)
        .Box((0, 1.22f, 0), (width, 0.16f, length), Steel)
        .MirrorZ(face => face.Mirror(door => door
            .Sheet((width / 4.3f, 0.6f, 0.06f - (length / 2)), width * 0.4f, 0.8f, Palette.Cream)
            .Sheet((width / 4.3f, 0.85f, 0.045f - (length / 2)), 0.6f, 0.08f, Navy)));
}
