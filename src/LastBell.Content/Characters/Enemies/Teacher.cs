/*
 * Builds the schoolmistress chaser and the graph that drives her. Build dresses a Humanoid, then
 * adds the face with its glasses, the bun, the skirt and the claws, and returns the player.
 * One-shot triggers switch the base layer between waiting and hunting, and the scare clip waits in
 * a second layer until JumpScare gives it weight. FaceCenter tells where to aim that close-up.
 */
using static LastBell.Content.Joints;

namespace LastBell.Content;

/// <summary>Tall and thin, in a bell of a skirt, with pencils through a towering bun.</summary>
internal static class Teacher
{
    private const int Skin = 0xC8DCC0;
    private const int Hair = 0x584868;
    private const int Dress = 0x9030A0;
    private const int Lipstick = 0xD01838;

    private static readonly Physique Physique = new()
    {
        Leg = 1.2f,
        Arm = 1.05f,
        ArmRadius = 0.075f,
        Torso = new(0.42f, 0.78f, 0.38f),
        Shoulders = 1.6f,
        Neck = 0.16f,
        Head = new(0.84f, 0.92f, 0.72f),
    };

    /// <summary>
    /// Forearm and left foot share six cycles a loop, so she taps both in the same rhythm.
    /// </summary>
    private static readonly AnimationClip Wait = Gaits.Idle(3)
        .Hold(Pose.Rest.Turn(Head, x: 6, z: 12).TurnBoth(ArmR, x: -15, y: -30).TurnBoth(ForearmR, x: -75))
        .Swing(ForearmR, x: 14, cycles: 6).Swing(FootL, x: 14, cycles: 6);

    // Quick, short steps, which stay under the skirt.
    private static readonly AnimationClip Hunt = Gaits.Steps(0.36f, stride: 20, knee: 8, arms: 14, bounce: 0.06f)
        .Hold(Pose.Rest.Turn(Whole, x: 8).Turn(Torso, x: 18).Turn(Head, x: -22).Scale(Mouth, y: 1.25f).TurnBoth(ArmR, x: -112, y: 14))
        .Swing(Head, z: 8).Swing(Hips, z: 4);

    /// <summary>
    /// Neither state ends by itself: each plays on until the other's trigger fires. The scare must
    /// remain in layer 1, the one JumpScare weights, and the graph below the clips it reads.
    /// </summary>
    private static readonly AnimationGraph Graph = AnimationGraph.Begin()
        .State("Idle", Wait).FromAny(When.Fired(Constants.TeacherIdle))
        .State("Chase", Hunt).FromAny(When.Fired(Constants.TeacherChase))
        .Layer().State("Scare", EnemyMoves.Scare)
        .Build();

    /// <summary>
    /// In the model's space: 0.56 * 0.92, about 0.52, below the top of the figure and 0.36 forward.
    /// </summary>
    public static Vector3 FaceCenter => Physique.FaceCenter();

    public static AnimationPlayer Build(SceneObject parent)
    {
        var figure = new Humanoid(parent.AddChild("Model"), Physique);
        figure.Dress(new Clothes(Skin, Dress, 0x382848, Lipstick));
        // The rims are centred on the eyes at (0.21, 0.12), so move both together. Glasses and
        // nose belong to the eyes' model and stretch with the Eyes joint in the scare.
        figure.Glare(
            new Model()
                .Eyes(0.21f, 0.12f, 0.26f, 0xFFF4B0, 0xF01818)
                .Scowl(0.33f, ScaryFaces.Ink, 0.055f, slant: 28)
                .Mirror(side => side
                    .Torus((0.21f, 0.12f, 0.07f), 0.18f, 0.02f, Lipstick, (90, 0, 0))
                    .Extrusion((0.36f, 0.2f, 0.07f), [(0, -0.06f), (0.2f, 0.12f), (-0.05f, 0.05f)], 0.03f, Lipstick))
                .Rod((0, 0.02f, -0.02f), (0, -0.09f, 0.2f), 0.065f, 0xB0C4A8, endRadius: 0.01f),
            new Model().Add(ScaryFaces.Grin(0.62f, 0.24f, 7, Lipstick), (0, 0.03f, 0)));
        // The pencil starts beyond the middle, at x -0.3, so its mirror image crosses it at x 0
        // and a height of about 1.33, inside the bun.
        figure.Wear(Head, new Model()
            .Box((0, 0.6f, -0.16f), (0.96f, 0.78f, 0.6f), Hair, bevel: 0.22f)
            .Mirror(side => side
                .Ellipsoid((0.25f, 0.9f, 0.14f), (0.58f, 0.26f, 0.56f), Hair, (0, 0, -22))
                .Sphere((0.48f, 0.25f, 0.08f), 0.06f, Material.Glossy(0xFFFFFF))
                .Rod((-0.3f, 1.15f, -0.1f), (0.55f, 1.65f, -0.1f), 0.035f, 0xFFC828, endRadius: 0.02f))
            .Ellipsoid((0, 1.1f, -0.08f), (0.72f, 0.45f, 0.66f), Hair)
            .Sphere((0, 1.42f, -0.1f), 0.25f, Hair));
        figure.Wear(Torso, new Model()
            .Cone((0, 0.84f, 0), 0.14f, 0.16f, 0xF8F4FF, topRadius: 0.3f)
            .Box((0, 0.62f, 0.2f), (0.12f, 0.12f, 0.06f), Material.Glowing(0x50F0A0), (0, 0, 45))
            .Mirror(side => side.Sphere((0.38f, 0.72f, 0), 0.17f, Dress)));
        // Worn on the hips, so the legs swing freely beneath it. The outline pairs radius with
        // height, and its first point, at radius 0, closes the underside. At the hem a leg swung
        // 20 degrees is about 0.85 * tan 20° = 0.31 out, well within the radius of 0.75, so a
        // longer stride in Hunt needs checking against this.
        figure.Wear(Hips, new Model()
            .Lathe(default, [(0, -0.85f), (0.75f, -0.85f), (0.62f, -0.4f), (0.42f, -0.08f), (0.22f, 0.16f)], 0x602878)
            .Cylinder((0, -0.85f, 0), 0.78f, 0.08f, 0xF8F4FF)
            .Box((0, 0.17f, 0), (0.48f, 0.12f, 0.44f), ScaryFaces.Ink));
        // Fits the claws to both hands, though only the right is named.
        figure.WearPair(HandR, EnemyMoves.Claws(1, Skin));
        return figure.Root.Add(new AnimationPlayer { Graph = Graph });
    }
}
