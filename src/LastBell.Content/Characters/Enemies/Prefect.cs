/*
 * Builds the schoolboy chaser and the graph that drives him. Build assembles a Humanoid with face,
 * mortarboard, satchel and claws, and returns its player. The graph's base layer follows three
 * flags, and a second layer holds the scare clip, whose weight JumpScare raises while its camera
 * is on him. FaceCenter gives the point that such a close-up is framed on.
 */
using static LastBell.Content.Joints;

namespace LastBell.Content;

/// <summary>The teacher boy: an overgrown child in shorts, with a huge head under a mortarboard.</summary>
internal static class Prefect
{
    private const int Skin = 0xF0D8C8;
    private const int Hair = 0xE06820;
    private const int Gown = 0x282840;

    private static readonly Physique Physique = new()
    {
        Leg = 0.8f,
        Arm = 1.05f,
        LegRadius = 0.14f,
        ArmRadius = 0.12f,
        Torso = new(0.9f, 0.85f, 0.62f),
        Head = new(1.25f, 1.1f, 1),
    };

    /// <summary>
    /// He rocks to and fro twice in each loop, with the head held askew.
    /// </summary>
    private static readonly AnimationClip Rock = Gaits.Idle(3).Hold(Pose.Rest.Turn(Head, z: -14)).Swing(Whole, x: 5, cycles: 2);
    private static readonly AnimationClip Amble = Gaits.Walk(0.85f)
        .Hold(Pose.Rest.Turn(Torso, x: 10)).Swing(Head, y: 22, z: 8).Swing(Whole, z: 4);
    private static readonly AnimationClip Rush = Gaits.Chase(0.48f).Swing(Head, z: 9).Stride(ArmR, x: 22).Hold(Pose.Rest.Scale(Mouth, y: 1.25f));

    /// <summary>
    /// A state is left only when another's flag is on; clearing the current flag by itself changes
    /// nothing. The scare has to stay in the second layer, because JumpScare sets the weight of
    /// layer 1. Keep this below the three clips it reads.
    /// </summary>
    private static readonly AnimationGraph Graph = AnimationGraph.Begin()
        .State("Idle", Rock).FromAny(When.On("Idle"))
        .State("Walk", Amble).FromAny(When.On("Walk"))
        .State("Chase", Rush).FromAny(When.On("Chase"))
        .Layer().State("Scare", EnemyMoves.Scare)
        .Build();

    /// <summary>
    /// In the model's space: 0.56 * 1.1 = 0.616 below the top of the figure, and 0.5 forward, on
    /// the front of the head.
    /// </summary>
    public static Vector3 FaceCenter => Physique.FaceCenter();

    public static AnimationPlayer Build(SceneObject parent)
    {
        var figure = new Humanoid(parent.AddChild("Model"), Physique);
        var jumper = Material.Patterned(Pattern.Bands, 0xD83038, 0xFFC838, 0.25f);
        // Forearms take the sleeve colour, and the pale shins leave the trousers as shorts above
        // long socks.
        figure.Dress(new Clothes(Skin, jumper, 0x505870, Gown) { Sleeves = 0xF8F8FF, Shins = 0xF8F8FF });
        // Nose and freckles are part of the eyes' model, so they stretch with it when the scare
        // clip scales the Eyes joint. Glare scales everything by the head's width, 1.25.
        figure.Glare(
            new Model()
                .Eyes(0.2f, 0.09f, 0.25f, 0x180C20, 0xA0FF40)
                .Scowl(0.25f, 0xA84010, 0.06f)
                .Ellipsoid((0, -0.05f, 0.02f), (0.12f, 0.09f, 0.14f), 0xE89888)
                .Mirror(side => side.Repeat(3, (0.045f, 0.012f, 0), dot => dot.Box((0.27f, -0.11f, 0), (0.02f, 0.02f, 0.02f), 0xB86030))),
            new Model().Add(ScaryFaces.Grin(0.66f, 0.2f, 9, 0xA85868), (0, 0.02f, 0)));
        // The board is turned 45 degrees, so its corners reach 1.45 * 0.707, about 1.03, to the
        // side; the tassel hangs just inside one.
        figure.Wear(Head, new Model()
            .Box((0, 0.74f, -0.2f), (1.34f, 0.72f, 0.72f), Hair, bevel: 0.22f)
            .Repeat(5, (0.24f, 0, 0), curl => curl.Cone((-0.48f, 1, 0.42f), 0.17f, 0.26f, Hair, (160, 0, 0), sides: 4))
            .Mirror(side => side.Ellipsoid((0.74f, 0.46f, 0.12f), (0.36f, 0.42f, 0.14f), Skin))
            .Cylinder((0, 1.16f, 0), 0.56f, 0.2f, Gown)
            .Box((0, 1.3f, 0), (1.45f, 0.08f, 1.45f), Gown, (0, 45, 6))
            .Rod((0.95f, 1.34f, 0), (1, 0.95f, 0), 0.02f, 0xFFC838, endRadius: 0.08f));
        // The two cones lie on their sides with the points meeting at x 0, as a bow tie.
        figure.Wear(Torso, new Model()
            .Mirror(side => side.Cone((0.13f, 0.72f, 0.34f), 0.11f, 0.26f, Gown, (0, 0, 90), sides: 4))
            .Box((0, 0.45f, -0.46f), (0.8f, 0.66f, 0.34f), 0x885028));
        figure.WearPair(HandR, EnemyMoves.Claws(1.2f, Skin));
        return figure.Root.Add(new AnimationPlayer { Graph = Graph });
    }
}
