/*
 * Builds the spider by hand, without a Humanoid: a thorax that carries abdomen, head and eight
 * legs, with the mouth on the head. The static models are the shapes of those parts, and Build
 * places them in a tree of named objects. The clips address the parts by these names, so a rename
 * must be made in both places, and JumpScare's clip also relies on "Head" and "Mouth". The graph
 * chases by a flag and lays the scare over it in a second layer.
 */
namespace LastBell.Content;

/// <summary>The thing in the sewers: eight legs, six eyes, a mop of hair and what is left of a school tie. It is 3.8 wide.</summary>
internal static class Spider
{
    /// <summary>
    /// Follows from the offsets in Build and the head's box: 1.2 + 0.3 + 0.25 = 1.75 up, and 0.6 +
    /// 0.6 = 1.2 forward. Change it along with them.
    /// </summary>
    public static readonly Vector3 FaceCenter = new(0, 1.75f, 1.2f);

    private const int Fur = 0x4C3470;
    private const int Hair = 0x281838;
    private const int Marking = 0xFF4830;

    /// <summary>
    /// One entry per pair of legs, front to back; negative angles reach forward on the right side
    /// and Build negates them for the left. Stepping reads the length while the clips are being
    /// set, so this must stay above them.
    /// </summary>
    private static readonly float[] LegYaws = [-48, -16, 16, 48];

    private static readonly Model Thorax = new Model()
        .Ellipsoid((0, 0, 0), (1.2f, 0.9f, 1.4f), Fur)
        .Mirror(collar => collar.Box((0.22f, -0.08f, 0.82f), (0.42f, 0.2f, 0.1f), 0xF0ECF8, (0, 0, 25)))
        .Extrusion((0, -0.1f, 0.86f), [(-0.07f, 0), (-0.15f, -0.5f), (0, -0.68f), (0.15f, -0.5f), (0.07f, 0)], 0.06f, 0xE03040);

    /// <summary>
    /// Each row of spikes sits 0.12 lower and 0.42 further back to follow the curve, with its base
    /// sunk below the surface.
    /// </summary>
    private static readonly Model Abdomen = new Model()
        .Ellipsoid((0, 0.4f, -0.8f), (1.8f, 1.6f, 2), Material.Patterned(Pattern.Bands, Fur, 0x382458, 0.4f))
        .Repeat(3, (0, -0.12f, -0.42f), row => row
            .Mirror(spike => spike.Rod((0.3f, 1, -0.55f), (0.5f, 1.6f, -0.7f), 0.15f, Material.Glowing(Marking), endRadius: 0)));

    /// <summary>
    /// Each call to Eyes makes a mirrored pair, hence six. They belong to this model and cannot be
    /// animated apart from the head.
    /// </summary>
    private static readonly Model Head = new Model()
        .Box((0, 0.25f, 0.15f), (1.25f, 1.15f, 0.9f), 0xA890C8, bevel: 0.22f)
        .Dome((0, 0.62f, 0.1f), (1.45f, 0.42f, 1.15f), Hair)
        .Mirror(side => side
            .Repeat(3, (0.05f, -0.3f, 0), tuft => tuft.Rod((0.5f, 0.7f, 0.2f), (1.05f, 0.95f, 0.3f), 0.2f, Hair, endRadius: 0))
            .Rod((0.22f, 0.85f, 0.2f), (0.4f, 1.4f, 0.3f), 0.2f, Hair, endRadius: 0)
            .Limb((0.5f, 0.1f, 0.55f), (0.55f, 0.02f, 0.68f), 0.1f, Hair)
            .Rod((0.55f, 0.02f, 0.68f), (0.38f, -0.36f, 0.74f), 0.085f, 0xFFF0D0, endRadius: 0))
        .Add(
            new Model()
                .Eyes(0.19f, 0.06f, 0.28f, Marking, 0xFFE040)
                .Eyes(0.43f, 0.02f, 0.12f, Marking, 0xFFE040)
                .Eyes(0.11f, 0.31f, 0.1f, Marking, 0xFFE040)
                .Scowl(0.21f, Hair, 0.06f),
            (0, 0.27f, 0.6f),
            scale: 1.1f);

    /// <summary>
    /// Kept apart from the head so that clips can scale it.
    /// </summary>
    private static readonly Model Mouth = ScaryFaces.Grin(0.72f, 0.3f, 7, Hair);

    /// <summary>
    /// Drawn reaching along +x from the hip. The foot ends at y -1.2, which meets the ground
    /// because the thorax stands 1.2 high.
    /// </summary>
    private static readonly Model Leg = new Model()
        .Rod((0, 0, 0), (0.75f, 0.85f, 0), 0.13f, Fur, endRadius: 0.1f)
        .Sphere((0.75f, 0.85f, 0), 0.15f, new Material(Color.Hex(Marking)) { Glow = 0.6f })
        .Rod((0.75f, 0.85f, 0), (1.3f, -0.1f, 0), 0.11f, Fur, endRadius: 0.09f)
        .Rod((1.3f, -0.08f, 0), (1.45f, -1.2f, 0), 0.1f, Hair, endRadius: 0.02f);

    /// <summary>
    /// Stepping phases the legs 0, 0.5, 1 and 1.5, so neighbours are half a cycle apart, and shifts
    /// the lift a quarter cycle from the sweep so that a foot goes round instead of along a line.
    /// </summary>
    private static readonly AnimationClip Lurk = Stepping(AnimationClip.Loop(1.6f), sweep: 5, lift: 7)
        .Bob("Thorax", y: 0.05f).Swing("Abdomen", x: 5).Swing("Head", y: 12, z: 9, phase: 0.25f).Wave(Pose.Rest.Scale("Mouth", y: 1.2f), 2);

    private static readonly AnimationClip Scuttle = Stepping(AnimationClip.Loop(0.36f), sweep: 20, lift: 14)
        .Hold(Pose.Rest.Turn("Thorax", x: 6).Turn("Abdomen", x: 14).Scale("Mouth", y: 1.3f))
        .Bob("Thorax", y: 0.06f, cycles: 2).Swing("Abdomen", y: 9).Swing("Head", z: 5);

    /// <summary>
    /// Firing "Idle" cuts in from any state, but while "IsChase" is on, Idle leads back to Chase.
    /// In the scare the front legs rear up and flap.
    /// </summary>
    private static readonly AnimationGraph Graph = AnimationGraph.Begin()
        .State("Idle", Lurk).FromAny(When.Fired("Idle")).To("Chase", When.On("IsChase"))
        .State("Chase", Scuttle).To("Idle", When.Off("IsChase"))
        .Layer().State("Scare", JumpScare.Scream.Hold(Pose.Rest.Turn("Thorax").TurnBoth("Leg0R", y: -25, z: 30)).Flap("Leg0R", z: 12, cycles: 2))
        .Build();

    public static AnimationPlayer Build(SceneObject parent)
    {
        var model = parent.AddChild("Spider");
        var thorax = model.AddChild("Thorax", new(0, 1.2f, 0));
        thorax.Show(Thorax);
        thorax.AddChild("Abdomen", new(0, 0, -0.4f)).Show(Abdomen);
        var head = thorax.AddChild("Head", new(0, 0.3f, 0.6f));
        head.Show(Head);
        head.AddChild("Mouth", new(0, 0.08f, 0.6f)).Show(Mouth);
        foreach (var (i, yaw) in LegYaws.Index())
        {
            // Hips run from z 0.4 back to 0.4 - 0.81 = -0.41.
            var hip = new Vector3(0.45f, 0, 0.4f - (0.27f * i));
            thorax.AddChild($"Leg{i}R", hip, new(0, yaw, 0)).Show(Leg);
            // A half turn points the leg along -x. It does the work of a mirror because the leg is
            // laid out flat, at z 0.
            thorax.AddChild($"Leg{i}L", hip with { X = -hip.X }, new(0, -yaw, 0)).Show(new Model().Add(Leg, euler: (0, 180, 0)));
        }

        return model.Add(new AnimationPlayer { Graph = Graph });
    }

    /// <summary>Neighbouring legs step in turn.</summary>
    private static AnimationClip Stepping(AnimationClip clip, float sweep, float lift) => Enumerable.Range(0, LegYaws.Length).Aggregate(
        clip, (sum, i) => sum.Stride($"Leg{i}R", y: sweep, phase: i / 2f).Stride($"Leg{i}R", z: lift, phase: (i / 2f) - 0.25f));
}
