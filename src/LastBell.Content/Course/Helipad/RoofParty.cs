/*
 * Makes the platforms, decorations and set pieces that HelipadStage lays out. Parasol and Balloons
 * only return something for the caller to place, while the methods on Spot build into the scene at
 * once. Platforms take the spot as the middle of their top face, so a caller gives the height to
 * stand at and the supports are drawn at negative y. Helipad is composed of RoofTerrace and Rail,
 * and Lit gives the coloured parts a common finish.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>The end-of-term party on the last roof.</summary>
internal static class RoofParty
{
    /// <summary>
    /// HelipadStage also reads this, to set the deck's centre half a size beyond the stairs, so
    /// that its near edge meets their head.
    /// </summary>
    public const float PadSize = 26;

    public static readonly Material Carpet = Material.Patterned(Pattern.Speckle, 0xD83858, 0xC02848) with { Glow = 0.2f };

    public static Furniture Parasol(int color) => new("Parasol", (1.4f, 1, 1.4f), new Model()
        .Cylinder((0, 0.95f, 0), 0.8f, 0.1f, White, sides: 10)
        .Cylinder((0, 1.5f, 0), 0.06f, 3, Steel, sides: 6)
        .Cone((0, 3.1f, 0), 1.8f, 0.8f, Material.Glossy(color) with { Glow = 0.3f }, sides: 8)
        .Cylinder((0.35f, 1.15f, 0), 0.25f, 0.3f, Pink, sides: 8));

    /// <summary>
    /// The three balloons take the toy colours first, first + 1 and first + 2, so a neighbouring
    /// bunch needs a start 3 higher to share none of those indices.
    /// </summary>
    public static Model Balloons(int first)
    {
        var bunch = new Model();
        foreach (var (i, top) in new Vector3[] { new(-0.5f, 2.6f, 0), new(0.5f, 2.8f, 0.2f), new(0, 3.5f, -0.2f) }.Index())
            bunch.Strut(default, top, 0.025f, White).Ellipsoid(top, (0.9f, 1.1f, 0.9f), Lit(Toy(first + i)));

        return bunch;
    }

    /// <summary>A swimming ring with a floor, afloat in a pool.</summary>
    public static SceneObject PoolRing(this Spot top, int color)
    {
        var ring = top.RoundPlatform(1.5f, Lit(color), height: 0.8f);
        // Drawn 0.38 down, about the middle of the platform's 0.8 height, so the floor stays clear
        // to stand on.
        ring.ShowStatic(new Model().Torus((0, -0.38f, 0), 1.45f, 0.32f, Lit(color)));
        return ring;
    }

    /// <summary>One lit cube of a roof sign, on its pole.</summary>
    public static SceneObject SignLetter(this Spot top, char letter, int color)
    {
        const float Size = 2.8f;
        // Stands 0.03 in front of the cube's near face, since text level with the face would
        // flicker against it or vanish into it.
        top.Offset(0, -Size / 2, -0.03f - (Size / 2)).Words($"{letter}", 2.4f).OutlineColor = Color.Hex(Ink);
        var cube = top.Block(Size, Size, Size, Lit(color));
        // The pole runs from 26 to 2 below the top. The cube's underside is at 2.8, so the pole
        // ends inside it and no gap shows.
        cube.ShowStatic(new Model().Box((0, -14, 0), (0.5f, 24, 0.5f), Steel, bevel: 0), castsShadow: false);
        return cube;
    }

    /// <summary>A tethered balloon with a bounce pad on its crown.</summary>
    public static Balloon BouncyBalloon(this Spot top, int color)
    {
        top.RoundPlatform(1.9f, Lit(color)).ShowStatic(new Model()
            .Ellipsoid((0, -2.3f, 0), (5.2f, 5, 5.2f), Lit(color))
            .Cone((0, -5, 0), 0.5f, 0.6f, Lit(color), topRadius: 0.2f, sides: 8)
            .Box((0, -45, 0), (0.07f, 80, 0.07f), White), castsShadow: false);
        // Returns the pad and not the platform, so a name given by the caller lands on the pad.
        return top.BouncePad(1.6f);
    }

    /// <summary>A square roof terrace on a tower of its own.</summary>
    public static SceneObject RoofTerrace(this Spot top, float size, Material? covering = null)
    {
        // Sets the tower in by 0.4 on each side: a terrace of 8 stands on a tower 7.2 wide. The
        // tower stops at -0.8, the underside of the block on top.
        var half = (size / 2) - 0.4f;
        top.Decor(new Model().Slab((-half, -Steelwork.Depth, -half), (half, -0.8f, half), Steelwork.Glazing, bevel: 0), castsShadow: false);
        return top.Block(size, size, 0.8f, Lit(Purple), covering ?? Wood);
    }

    /// <summary>Coloured bulbs that sag between two posts, across the spot.</summary>
    public static void FairyLights(this Spot at, float width)
    {
        var model = new Model().Mirror(side => side.Box((width / 2, 2.5f, 0), (0.14f, 5, 0.14f), White, bevel: 0));
        // Rounds down to about one bulb a unit: a width of 20.2 gives 20 stretches of 1.01. A
        // width below 1 gives none, and the loop then adds nothing.
        var count = (int)width;
        // The string is 5 high at both posts and sags by 0.9 to 4.1 halfway, where the sine is 1.
        Vector3 Point(int i) => new(((float)i / count - 0.5f) * width, 5 - (0.9f * MathF.Sin(MathF.PI * i / count)), 0);
        for (var i = 0; i < count; i++)
            model.Strut(Point(i), Point(i + 1), 0.04f, Ink).Box(Point(i), (0.22f, 0.3f, 0.22f), Material.Glowing(Toy(i)), bevel: 0);

        at.Decor(model, castsShadow: false);
    }

    /// <summary>An arch, 6 wide, whose bell rings for whoever passes under it.</summary>
    public static void BellArch(this Spot at)
    {
        // The bell hangs above the following camera, or it would hide the player for the moment of passing under it.
        const float Top = 6.8f;
        var arch = at.Zone("Last bell", new(6, 5, 1));
        arch.ShowStatic(new Model().Box((0, Top, 0), (7, 0.4f, 0.5f), White).Mirror(side => side.Box((3.2f, Top / 2, 0), (0.4f, Top, 0.4f), White)));
        // Hangs from 6.6, the underside of the beam, which is 0.4 thick and centred on Top. The
        // model is drawn downward from that point, so turning the child swings it about its
        // hanger.
        var bell = arch.AddChild("Bell", new(0, Top - 0.2f, 0));
        bell.Show(new Model()
            .Lathe(default, [(0, -1.4f), (1, -1.5f), (0.7f, -1.1f), (0.55f, -0.4f), (0.3f, -0.1f), (0, 0)], Gold with { Glow = 0.4f })
            .Sphere((0, -1.55f, 0), 0.2f, Iron));
        bell.AddGlow(new(0, -0.8f, 0), 2.2f, Yellow);
        arch.Add(new TouchCue
        {
            Animations = [bell.Add(TweenAnimation.Turn(new(0, 0, 30), 0.25f).AndBack(4))],
            Emitters = [arch.AddCued(Particles.Confetti)],
            Sound = arch.AddSound(LevelSounds.Bell),
        });
    }

    /// <summary>The landing deck, railed all round but for a gap of 6 in the middle of its near edge.</summary>
    public static void Helipad(this Spot top, Spot circle)
    {
        // Gap is half the opening: 3 to either side of the middle.
        const float Half = PadSize / 2, Gap = 3;
        top.RoofTerrace(PadSize, Material.Patterned(Pattern.Tile, 0x505C88, 0x444C78, 2));
        circle.Decor(new Model()
            .Cylinder((0, 0.02f, 0), 7, 0.02f, Guide, sides: 36)
            .Cylinder((0, 0.02f, 0), 6.5f, 0.04f, Teal, sides: 36)
            .Box((0, 0.04f, 0), (4, 0.04f, 1), Rim)
            .Mirror(side => side.Box((2.5f, 0.04f, 0), (1, 0.04f, 7), Rim)), castsShadow: false);
        // Twelve lights 30 degrees apart, just outside the circle's radius of 7.
        for (var i = 0; i < 12; i++)
            circle.Turned((30 * i) + 15).Offset(0, 0, 7.4f).WarningLight(0x60FF90);

        // Rails the left, far and right sides in full; the near side is left for the loop below.
        foreach (var turn in new[] { -90, 0, 90 })
            Rail(top.Turned(turn).Offset(0, 0, Half - 0.4f), PadSize);

        foreach (var side in new[] { -1, 1 })
        {
            // Each piece is 13 - 3 = 10 long and centred 8 from the middle, so it covers 3 to 13
            // and leaves the 6 between the pieces open.
            Rail(top.Offset(side * (Half + Gap) / 2, 0, -Half), Half - Gap);
            top.Offset(side * Half, 0, Half).Facing(top).Floodlight();
        }
    }

    /// <summary>
    /// Railing and barrier take the same length, so what is seen and what blocks the way leave the
    /// same gap.
    /// </summary>
    private static void Rail(Spot at, float length)
    {
        at.Decor(Boundary.Railing.Run(length));
        at.Barrier(length, 3, 0.3f);
    }

    private static Material Lit(int color) => Material.Glossy(color) with { Glow = 0.4f, DarkensAtBase = false };
}
