/*
 * Builds the four skins that do not use the pupil's body. Build picks a method by skin, and that
 * method hangs models on the joints of the figure it is given. Dino and Astronaut first dress the
 * figure in clothes and add to them, while Skeleton and TinRobot skip the clothes and make each
 * limb from shapes. Parts worn in pairs are described once, for the right-hand joint. The skins
 * handled here must be the ones for which Costumes.Of returns null.
 */
using static LastBell.Content.Joints;
using static LastBell.Content.PlayerFigure;

namespace LastBell.Content;

/// <summary>The skins that have a model of their own, on the joints of a <see cref="PlayerFigure"/>.</summary>
internal static class SpecialModels
{
    private const int White = 0xFAF8F4;
    private const int Dark = 0x2C2840;

    /// <summary>
    /// Changes the given figure and returns the same one for chaining. A skin without a case throws
    /// before the figure is touched.
    /// </summary>
    public static Humanoid Build(SkinChar skin, Humanoid figure)
    {
        Action<Humanoid> build = skin switch
        {
            SkinChar.Dino => Dino,
            SkinChar.Skeleton => Skeleton,
            SkinChar.Astronaut => Astronaut,
            SkinChar.TinRobot => TinRobot,
            _ => throw new ArgumentOutOfRangeException(nameof(skin), skin, "This skin has no model of its own."),
        };
        build(figure);
        return figure;
    }

    private static void Dino(Humanoid figure)
    {
        const int Green = 0x50CC50;
        const int Cream = 0xFFF0A8;
        figure.Dress(new Clothes(Green, Green, Green, 0x3CB048));
        // Lifts the eye joint towards the two green mounds on top of the head. The offset is added
        // to the joint's present position, so a second build on the same figure would raise it
        // again.
        figure[Eyes].Transform.LocalPosition += new Vector3(0, 0.17f, -0.015f);
        figure.Face.Eyes(size: 1.1f, apart: 1.15f);
        // The four teeth run from x -0.165 to 0.165 in steps of 0.11, which centres the row. The
        // half turn points the cones downwards.
        figure.Wear(Head, new Model()
            .Box((0, 0.23f, 0.33f), (0.56f, 0.24f, 0.4f), Green, bevel: 0.1f)
            .Box((0, 0.1f, 0.3f), (0.46f, 0.06f, 0.34f), 0xA02840)
            .Box((0, 0.03f, 0.28f), (0.5f, 0.11f, 0.4f), Cream, bevel: 0.05f)
            .Repeat(4, (0.11f, 0, 0), tooth => tooth.Cone((-0.165f, 0.1f, 0.47f), 0.04f, 0.08f, White, (180, 0, 0), sides: 4))
            .Mirror(side => side.Box((0.1f, 0.31f, 0.5f), (0.05f, 0.04f, 0.04f), 0x287838).Sphere((0.15f, 0.47f, 0.16f), 0.14f, Green))
            .Add(Spike(), (0, 0.56f, 0.04f)).Add(Spike(), (0, 0.51f, -0.21f), (-45, 0, 0), 1.15f)
            .Add(Spike(), (0, 0.27f, -0.28f), (-90, 0, 0)));
        figure.Wear(Torso, new Model()
            .Ellipsoid((0, 0.2f, 0), (0.62f, 0.66f, 0.52f), Green)
            .Ellipsoid((0, 0.19f, 0.14f), (0.42f, 0.5f, 0.3f), Cream)
            .Add(Spike(), (0, 0.42f, -0.17f), (-70, 0, 0)).Add(Spike(), (0, 0.2f, -0.24f), (-80, 0, 0)));
        // The tail is two tapering rods. The first ends at the point and radius (0.125) where the
        // second begins, and a sphere of that radius fills the outside of the bend. Moving the
        // bend means changing all three.
        figure.Wear(Tail, new Model()
            .Rod((0, 0.03f, 0.05f), (0, -0.14f, -0.42f), 0.21f, Green, endRadius: 0.125f)
            .Sphere((0, -0.14f, -0.42f), 0.125f, Green)
            .Rod((0, -0.14f, -0.42f), (0, -0.06f, -0.85f), 0.125f, Green, endRadius: 0.02f)
            .Add(Spike(), (0, 0.03f, -0.33f), (-25, 0, 0), 0.85f).Add(Spike(), (0, -0.04f, -0.56f), default, 0.65f));
        figure.WearPair(FootR, new Model()
            .Repeat(3, (0.07f, 0, 0), claw => claw.Cone((-0.07f, -0.07f, 0.25f), 0.04f, 0.1f, White, (90, 0, 0), sides: 4)));

        // The spike is 0.22 high about y 0.09, so it runs from -0.02 to 0.2. The part below its
        // origin sinks into the skin when the spike is placed on a surface.
        static Model Spike() => new Model().Taper((0, 0.09f, 0), (0.13f, 0.22f, 0.22f), (0.15f, 0.1f), 0xFF8828, bevel: 0);
    }

    private static void Skeleton(Humanoid figure)
    {
        Material bone = new(Color.Hex(0xF8F4E4)) { Glow = 0.15f, DarkensAtBase = false };
        const int Scarf = 0xA048E8;
        // The mouth is one dark line crossed by four short strokes, from x -0.112 in steps of
        // 0.075, which read as teeth. The hat is a nested model, so its brim, crown and band tilt
        // by 14 degrees as one.
        figure.Wear(Head, new Model()
            .Box((0, 0.37f, 0), (0.68f, 0.5f, 0.62f), bone, bevel: 0.19f)
            .Box((0, 0.1f, 0.07f), (0.42f, 0.2f, 0.44f), bone, bevel: 0.06f)
            .Mirror(side => side.Ellipsoid((0.135f, 0.33f, 0.29f), (0.21f, 0.23f, 0.08f), Dark))
            .Extrusion((0, 0.2f, 0.29f), [(-0.04f, -0.03f), (0.04f, -0.03f), (0, 0.04f)], 0.03f, Dark)
            .Box((0, 0.09f, 0.287f), (0.32f, 0.016f, 0.02f), Dark)
            .Repeat(4, (0.075f, 0, 0), gap => gap.Box((-0.112f, 0.09f, 0.287f), (0.014f, 0.1f, 0.02f), Dark))
            .Beam((0.05f, 0.47f, -0.305f), (0.12f, 0.39f, -0.305f), 0.02f, Dark)
            .Beam((0.12f, 0.39f, -0.305f), (0.05f, 0.33f, -0.305f), 0.02f, Dark)
            .Add(
                new Model().Cylinder(default, 0.27f, 0.035f, Dark).Cone((0, 0.16f, 0), 0.16f, 0.3f, Dark, topRadius: 0.19f)
                    .Cylinder((0, 0.06f, 0), 0.175f, 0.07f, Scarf),
                (0.11f, 0.62f, 0),
                (0, 0, -14)));
        // The glowing eyes belong to the Eyes joint and not to the skull, so they follow that
        // joint while the dark sockets stay with the head.
        figure.Wear(Eyes, new Model()
            .Mirror(side => side.Ellipsoid((0.13f, 0.055f, 0.03f), (0.085f, 0.1f, 0.03f), Material.Glowing(0x70FFB0))));
        // The rib rings narrow downwards, from 0.17 to 0.16 to 0.13. The glowing sphere has a
        // radius of 0.1, so it fits inside them and shows through the gaps.
        figure.Wear(Torso, new Model()
            .Rod((0, 0, -0.1f), (0, 0.56f, -0.1f), 0.05f, bone)
            .Rod((-0.29f, 0.45f, 0), (0.29f, 0.45f, 0), 0.04f, bone)
            .Torus((0, 0.38f, 0.03f), 0.17f, 0.036f, bone).Torus((0, 0.28f, 0.02f), 0.16f, 0.036f, bone)
            .Torus((0, 0.18f, 0), 0.13f, 0.036f, bone)
            .Sphere((0, 0.3f, 0.02f), 0.1f, Material.Glowing(0x70FFB0))
            .Torus((0, 0.52f, 0), 0.16f, 0.065f, Scarf));
        figure.Wear(Pack, new Model()
            .Box((0.1f, -0.14f, -0.09f), (0.13f, 0.4f, 0.04f), Scarf, (18, 0, 12))
            .Box((-0.02f, -0.08f, -0.08f), (0.12f, 0.28f, 0.04f), Scarf, (26, 0, -10)));
        figure.Wear(Hips, new Model().Mirror(side => side.Ellipsoid((0.09f, 0.03f, -0.02f), (0.25f, 0.17f, 0.22f), bone, (0, 0, 25))));
        // One bone shape serves upper and lower arms and legs alike: a ball at the joint and a rod
        // hanging from it. Its length is taken from the figure's Thigh, so it follows the figure's
        // proportions.
        foreach (var limb in (string[])[ArmR, ForearmR, LegR, ShinR])
            figure.WearPair(limb, new Model().Sphere(default, 0.068f, bone).Rod(default, (0, -figure.Thigh, 0), 0.042f, bone));

        figure.WearPair(HandR, new Model().Box(default, (0.15f, 0.17f, 0.16f), bone, bevel: 0.05f));
        figure.WearPair(FootR, new Model().Sphere(default, 0.06f, bone).Box((0, -0.075f, 0.06f), (0.18f, 0.1f, 0.32f), bone, bevel: 0.04f));
    }

    private static void Astronaut(Humanoid figure)
    {
        const int Orange = 0xFF7828;
        const int Grey = 0x8C98B8;
        figure.Dress(new Clothes(White, White, White, Orange) { Hands = Orange });
        // The visor reaches z 0.2 + 0.28 = 0.48 and the helmet only 0.44, so the dark glass bulges
        // out at the front and is hidden inside the helmet elsewhere.
        figure.Wear(Head, new Model()
            .Ellipsoid((0, 0.3f, 0), (0.94f, 0.86f, 0.88f), Material.Glossy(White))
            .Ellipsoid((0, 0.31f, 0.2f), (0.72f, 0.56f, 0.56f), Material.Glossy(0x202C70))
            .Ellipsoid((0.15f, 0.44f, 0.42f), (0.13f, 0.05f, 0.03f), Material.Glowing(0xC0E8FF), (-25, 25, -25))
            .Torus((0, 0.3f, -0.01f), 0.415f, 0.04f, Orange, (-140, 0, 90), degrees: 150)
            .Mirror(side => side.Cylinder((0.45f, 0.3f, 0), 0.12f, 0.08f, Grey, (0, 0, 90)))
            .Rod((-0.45f, 0.35f, 0), (-0.48f, 0.82f, -0.05f), 0.014f, Grey)
            .Sphere((-0.48f, 0.84f, -0.05f), 0.05f, Material.Glowing(0xFF5040)));
        // Set further forward than the skeleton's eyes (0.163 against 0.03) because the visor
        // stands in front of the face, and turned by 18 degrees to follow its curve.
        figure.Wear(Eyes, new Model()
            .Mirror(side => side.Ellipsoid((0.11f, 0.02f, 0.163f), (0.08f, 0.14f, 0.04f), Material.Glowing(0x70E8FF), (0, 18, 0))));
        // The chest box is 0.06 deep about z 0.19, so its face is at 0.22. The lamps are centred
        // on that face and stand out by half their depth.
        figure.Wear(Torso, new Model()
            .Torus((0, 0.52f, 0), 0.22f, 0.06f, Grey)
            .Box((0, 0.08f, 0), (0.52f, 0.07f, 0.38f), Orange)
            .Box((0, 0.29f, 0.19f), (0.28f, 0.17f, 0.06f), Grey)
            .Add(Lamps(), (0, 0.29f, 0.22f)));
        figure.Wear(Pack, new Model()
            .Box((0, -0.22f, -0.1f), (0.52f, 0.5f, 0.24f), White, bevel: 0.06f)
            .Mirror(side => side.Capsule((0.12f, -0.29f, -0.23f), 0.085f, 0.36f, Material.Glossy(0x3C90F0)))
            .Add(Lamps(), (0, -0.05f, -0.22f)));
        figure.WearPair(ShinR, new Model().Cylinder((0, -0.09f, 0), 0.115f, 0.2f, White).Cylinder((0, -0.02f, 0), 0.122f, 0.05f, Grey));
        figure.WearPair(ForearmR, new Model().Cylinder((0, -0.15f, 0), 0.1f, 0.06f, Grey));
    }

    private static void TinRobot(Humanoid figure)
    {
        var (tin, steel, red) = (Material.Glossy(0x58B8D8), Material.Glossy(0xC8D4E4), Material.Glossy(0xE83C38));
        var brass = Material.Glossy(0xFFC82C) with { Glow = 0.2f };
        // The head is 0.56 deep, so its faces are at z 0.28 and -0.28. The teeth and the vents are
        // centred on those planes and would vanish inside the head if it were made deeper alone.
        figure.Wear(Head, new Model()
            .Cylinder(default, 0.13f, 0.12f, Dark)
            .Box((0, 0.3f, 0), (0.68f, 0.5f, 0.56f), tin, bevel: 0.05f)
            .Box((0, 0.35f, 0.275f), (0.56f, 0.24f, 0.04f), Dark)
            .Repeat(5, (0.07f, 0, 0), tooth => tooth.Box((-0.14f, 0.14f, 0.28f), (0.055f, 0.08f, 0.02f), White))
            .Repeat(3, (0, 0.09f, 0), vent => vent.Box((0, 0.22f, -0.28f), (0.36f, 0.035f, 0.02f), Dark))
            .Mirror(side => side.Cone((0.39f, 0.3f, 0), 0.12f, 0.12f, red, (0, 0, -90), topRadius: 0.05f))
            .Dome((0, 0.55f, 0), (0.26f, 0.08f, 0.26f), steel)
            .Rod((0, 0.6f, 0), (0, 0.8f, 0), 0.018f, steel)
            .Sphere((0, 0.85f, 0), 0.075f, Material.Glowing(0xFF5040)));
        figure.Wear(Eyes, new Model()
            .Mirror(side => side.Cylinder((0.14f, 0.078f, 0), 0.08f, 0.02f, Material.Glowing(0xFFE860), (90, 0, 0))));
        figure.Wear(Torso, new Model()
            .Taper((0, 0.29f, 0), (0.48f, 0.44f, 0.4f), (1.12f, 1), tin, bevel: 0.04f)
            .Cylinder((0, 0.34f, 0.2f), 0.1f, 0.03f, White, (90, 0, 0))
            .Beam((0, 0.32f, 0.215f), (0.05f, 0.4f, 0.215f), 0.02f, red)
            .Add(Lamps(), (0, 0.16f, 0.2f)));
        figure.Wear(Hips, new Model().Box((0, 0.02f, 0), (0.42f, 0.15f, 0.3f), red));
        // Only the upper limbs use the ball and rod; forearms and shins get tin shapes of their
        // own below.
        foreach (var limb in (string[])[ArmR, LegR])
            figure.WearPair(limb, new Model().Sphere(default, 0.095f, red).Rod(default, (0, -figure.Thigh, 0), 0.055f, steel));

        figure.WearPair(ForearmR, new Model().Cone((0, -0.08f, 0), 0.09f, 0.22f, tin, topRadius: 0.07f));
        // The ring covers 270 of 360 degrees, and the quarter left open makes the hand a gripping
        // claw.
        figure.WearPair(HandR, new Model().Torus((0, -0.01f, 0), 0.07f, 0.035f, brass, (-90, 0, 0), degrees: 270));
        figure.WearPair(ShinR, new Model().Taper((0, -0.11f, 0), (0.2f, 0.29f, 0.22f), (0.75f, 0.75f), tin));
        figure.WearPair(FootR, new Model().Box((0, -0.06f, 0.04f), (0.23f, 0.13f, 0.34f), red));

        // The key is an object of its own under the pack joint, so that its spin does not turn the
        // joint or anything else worn there.
        var key = figure[Pack].AddChild("Winding key", new Vector3(0, -0.18f, 0));
        key.Show(new Model()
            .Rod(default, (0, 0, -0.24f), 0.04f, brass)
            .Mirror(side => side.Torus((0.15f, 0, -0.24f), 0.11f, 0.042f, brass, (90, 0, 0))));
        // The spin is about z, the axis along which the key's shaft runs, so the shaft turns in
        // place and the two wings circle it.
        key.Add(TweenAnimation.Spin(new Vector3(0, 0, 150)));
    }

    /// <summary>
    /// Three lamps, each 0.055 wide and 0.08 from the next, leave gaps of 0.025. The row is centred
    /// on the origin, so a caller gives only the point where its middle should be.
    /// </summary>
    private static Model Lamps() => new Model()
        .Box((-0.08f, 0, 0), (0.055f, 0.055f, 0.025f), Material.Glowing(0xFF5040))
        .Box(default, (0.055f, 0.055f, 0.025f), Material.Glowing(0xFFE860))
        .Box((0.08f, 0, 0), (0.055f, 0.055f, 0.025f), Material.Glowing(0x60F080));
}
