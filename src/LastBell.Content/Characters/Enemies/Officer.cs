/*
 * Builds the policeman, who dozes on his feet until a chase. Build dresses a Humanoid, adds face,
 * uniform and truncheon, and hangs a cluster of glowing letters beside him. Those letters are
 * always there but too small to see; only the Doze clip scales them up, so leaving that clip hides
 * them again. The static graph uses Doze as the resting clip of EnemyMoves.ForBot.
 */
using static LastBell.Content.Joints;

namespace LastBell.Content;

/// <summary>The police officer: a wedge of shoulders under a peaked cap, with a truncheon.</summary>
internal static class Officer
{
    /// <summary>
    /// Clips find their target by name, so the object made in Build and the poses in Doze must
    /// share this.
    /// </summary>
    private const string Snore = "Snore";
    /// <summary>
    /// The letters' scale at rest. It can't be zero, because Doze multiplies by 1 / Tiny: 0.001 *
    /// 1000 = 1, full size.
    /// </summary>
    private const float Tiny = 0.001f;
    private const int Skin = 0xB87850;
    private const int Hair = 0x281C20;
    private const int Navy = 0x283878;

    private static readonly Material Brass = Material.Glossy(0xFFD040);

    private static readonly Physique Physique = new()
    {
        Leg = 0.95f,
        Arm = 0.95f,
        LegRadius = 0.15f,
        ArmRadius = 0.18f,
        Torso = new(0.72f, 1.05f, 0.62f),
        Shoulders = 1.85f,
        Head = new(0.72f, 0.72f, 0.66f),
    };

    /// <summary>
    /// Eyes are squeezed to 0.15 of their height, and one slow wave per loop swells the chest,
    /// opens the mouth and lifts the letters together.
    /// </summary>
    private static readonly AnimationClip Doze = AnimationClip.Loop(3)
        .Hold(Gaits.AtEase.Turn(Torso, x: 8).Turn(Head, x: 14, z: 12).Scale(Eyes, y: 0.15f).Scale(Snore, 1 / Tiny, 1 / Tiny, 1 / Tiny))
        .Wave(Pose.Rest.Scale(Torso, 1.03f, 1.03f, 1.08f).Turn(Head, x: -8).Scale(Mouth, 0.8f, 1.5f).Move(Snore, y: 0.15f))
        .Swing(Whole, z: 2, phase: 0.2f);

    /// <summary>
    /// Must stay below Doze, which it reads while static fields are being set. Little knee and wide
    /// arms make the stroll a stiff march.
    /// </summary>
    private static readonly AnimationGraph Graph = EnemyMoves.ForBot(Doze, Gaits.Steps(0.95f, stride: 38, knee: 10, arms: 38, bounce: 0.04f)
        .Hold(Gaits.AtEase.Turn(Torso, x: -5)));

    /// <summary>
    /// The slanted beam rises from +x to -x. His right is +x, so somebody facing him reads a Z, and
    /// from behind it is mirrored.
    /// </summary>
    private static readonly Model LetterZ = new Model()
        .Repeat(2, (0, 0.3f, 0), bar => bar.Box(default, (0.3f, 0.07f, 0.06f), Material.Glowing(0xD0F0FF)))
        .Beam((0.12f, 0, 0), (-0.12f, 0.3f, 0), 0.06f, Material.Glowing(0xD0F0FF));

    public static AnimationPlayer Build(SceneObject parent)
    {
        var figure = new Humanoid(parent.AddChild("Model"), Physique);
        // White hands below bare forearms read as gloves with short sleeves.
        figure.Dress(new Clothes(Skin, 0x4070D8, Navy, Hair) { Hands = 0xF8F8F8, Forearms = Skin });
        // No mouth here, since Snarl puts one on the same joint below.
        figure.Glare(new Model().Eyes(0.2f, 0.05f, 0.23f, 0xE0F4FF, 0x2080FF).Scowl(0.19f, Hair, 0.1f), new Model());
        figure.Face.Snarl().Nose(0xA86040, size: 1.5f).Moustache(Hair, size: 1.2f).Ears(Skin);
        figure.Wear(Head, new Model()
            .Box((0, 0.06f, 0.06f), (0.76f, 0.24f, 0.54f), Skin)
            .Box((0, 0.48f, -0.16f), (0.76f, 0.36f, 0.4f), Hair)
            .Cylinder((0, 0.73f, 0), 0.42f, 0.14f, Material.Patterned(Pattern.Checker, 0xFFFFFF, Hair, 0.07f))
            .Cone((0, 0.92f, 0.02f), 0.42f, 0.26f, Navy, (-8, 0, 0), topRadius: 0.62f)
            .Ellipsoid((0, 0.67f, 0.38f), (0.72f, 0.07f, 0.52f), Material.Glossy(Hair))
            .Box((0, 0.92f, 0.53f), (0.16f, 0.16f, 0.06f), Brass, (20, 0, 45)));
        figure.Wear(Torso, new Model()
            .Box((0, 0.1f, 0), (0.82f, 0.16f, 0.66f), Hair)
            .Box((0, 0.1f, 0.33f), (0.2f, 0.18f, 0.05f), Brass)
            .Extrusion((0, 1, 0.32f), [(-0.05f, 0), (-0.09f, -0.5f), (0, -0.62f), (0.09f, -0.5f), (0.05f, 0)], 0.04f, Navy)
            .Cylinder((-0.3f, 0.72f, 0.32f), 0.12f, 0.05f, Brass, (90, 0, 0), sides: 6)
            .Mirror(side => side.Box((0.62f, 1.05f, 0), (0.42f, 0.08f, 0.3f), Brass)));
        figure.Wear(HandR, new Model()
            .Limb((0, 0, -0.2f), (0, 0, 1), 0.08f, Hair)
            .Limb((0, 0, 0.75f), (0, 0, 1.02f), 0.09f, Material.Glowing(0xFF4830)));

        // Hangs from the whole body and not from the head, so the letters don't nod with it.
        var snore = figure[Whole].AddChild(Snore, new(-0.6f, 3, 0.2f));
        snore.Transform.LocalScale = new Vector3(Tiny);
        // The letters grow from 0.7 to 1.3 as they climb away from the head.
        snore.Show(new Model().Add(LetterZ, scale: 0.7f).Add(LetterZ, (-0.35f, 0.3f, 0)).Add(LetterZ, (-0.8f, 0.65f, 0), scale: 1.3f));
        return figure.Root.Add(new AnimationPlayer { Graph = Graph });
    }
}
