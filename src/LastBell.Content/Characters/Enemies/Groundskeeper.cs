/*
 * Builds the gardener with his rake and gives him the clips he moves by. Build sets up a Humanoid,
 * dresses it, adds the face, and then hangs hat, beard, overalls and rake on the joints, whose
 * turns carry them along. The player it returns runs the one static graph, which takes its resting
 * and strolling clips from here and the rest from EnemyMoves.
 */
using static LastBell.Content.Joints;

namespace LastBell.Content;

/// <summary>A stooping scarecrow of a man, under a wide straw hat, with a beard and a rake.</summary>
internal static class Groundskeeper
{
    private const int Skin = 0xD8A878;
    private const int Hair = 0xD8D8D0;
    private const int Overalls = 0x3868A8;
    private const int Straw = 0xE8C060;

    private static readonly Physique Physique = new()
    {
        Leg = 1.05f,
        Arm = 0.95f,
        LegRadius = 0.14f,
        ArmRadius = 0.1f,
        Torso = new(0.68f, 0.85f, 0.48f),
        Head = new(0.74f, 0.72f, 0.66f),
    };

    /// <summary>
    /// The head turns back 20 degrees against the torso's 14 forward, so the face stays up despite
    /// the stoop.
    /// </summary>
    private static readonly Pose Stoop = Pose.Rest
        .Turn(Torso, x: 14).Turn(Head, x: -20).Turn(ArmR, y: 30).Turn(ForearmR, x: -45).Turn(HandR, x: -25);

    /// <summary>
    /// Has to come after Stoop, since static fields are set in textual order.
    /// </summary>
    private static readonly AnimationGraph Graph = EnemyMoves.ForBot(Gaits.Idle().Hold(Stoop), Gaits.Walk(1.05f).Hold(Stoop).Swing(Head, y: 16));

    public static AnimationPlayer Build(SceneObject parent)
    {
        var figure = new Humanoid(parent.AddChild("Model"), Physique);
        // Shins in the colour of the shoes turn these into high boots.
        figure.Dress(new Clothes(Skin, Material.Patterned(Pattern.Checker, 0xE04830, 0x882830, 0.14f), Overalls, 0x386030) { Shins = 0x386030 });
        figure.Glare(new Model().Eyes(0.2f, 0.03f, 0.24f, 0xFFF0A0, 0xE06010).Scowl(0.19f, Hair, 0.11f), ScaryFaces.Grin(0.42f, 0.13f, 4, Hair));
        figure.Face.Nose(0xD87858, size: 1.5f, length: 1.8f).Ears(Skin);
        // The hat's parts each tilt about their own middle, so higher ones are also set back: the
        // crown is 0.2 above the brim, and 0.2 * sin 8° is about 0.03.
        figure.Wear(Head, new Model()
            .Cone((0, 0.72f, 0), 0.85f, 0.12f, Straw, (-8, 0, 0), topRadius: 0.4f)
            .Cone((0, 0.92f, -0.03f), 0.38f, 0.36f, Straw, (-8, 0, 0), topRadius: 0.24f)
            .Cylinder((0, 0.81f, -0.01f), 0.39f, 0.09f, 0xA03028, (-8, 0, 0))
            .Box((0, 0.42f, -0.22f), (0.8f, 0.5f, 0.3f), Hair)
            .Taper((0, -0.12f, 0.24f), (0.66f, 0.46f, 0.26f), (0.2f, 0.5f), Hair, (-12, 0, 180)));
        figure.Wear(Torso, new Model()
            .Box((0, 0.26f, 0), (0.7f, 0.5f, 0.52f), Overalls)
            .Mirror(side => side.Box((0.18f, 0.66f, 0), (0.1f, 0.42f, 0.52f), Overalls)));
        // Five tines 0.18 apart run from x -0.36 to 0.36, just inside the ends of the 0.8 wide
        // bar.
        figure.Wear(HandR, new Model()
            .Rod((0, 0, -0.7f), (0, 0, 1.4f), 0.04f, 0x986038)
            .Box((0, 0, 1.4f), (0.8f, 0.08f, 0.08f), 0xE04830)
            .Repeat(5, (0.18f, 0, 0), tine => tine.Rod((-0.36f, 0, 1.4f), (-0.36f, -0.2f, 1.68f), 0.035f, 0xE04830, endRadius: 0)));
        return figure.Root.Add(new AnimationPlayer { Graph = Graph });
    }
}
