/*
 * Builds the chef and gives him the clips he moves by. Build raises a Humanoid from the
 * proportions in Physique, hangs clothes, face and props on its joints, and returns the animation
 * player on its root. The graph is made once and shared by all cooks, while each call to Build
 * gets its own figure and player.
 */
using static LastBell.Content.Joints;

namespace LastBell.Content;

/// <summary>The chef: all belly and hat, with a cleaver.</summary>
internal static class Cook
{
    private const int Skin = 0xF8A888;
    private const int Hair = 0x302020;
    private const int Whites = 0xFCF8F0;
    private const int Sauce = 0xE03030;

    private static readonly Physique Physique = new()
    {
        Leg = 0.66f,
        Arm = 0.85f,
        LegRadius = 0.19f,
        ArmRadius = 0.16f,
        Torso = new(1.3f, 1.15f, 0.9f),
        Shoulders = 0.9f,
        Head = new(0.9f, 0.8f, 0.78f),
    };

    /// <summary>
    /// The arms stand 18 degrees out on both sides to clear the belly; only the right forearm
    /// bends, to hold up the cleaver.
    /// </summary>
    private static readonly Pose Portly = Pose.Rest.TurnBoth(ArmR, z: 18).Turn(ForearmR, x: -55).Turn(Torso, x: -4);

    /// <summary>
    /// Static fields are set in textual order, so this must stay below Portly. The pose is held
    /// only in the calm clips; glare and charge come from EnemyMoves with their own poses.
    /// </summary>
    private static readonly AnimationGraph Graph =
        EnemyMoves.ForBot(Gaits.Idle().Hold(Portly), Gaits.Walk(0.8f).Hold(Portly).Swing(Whole, z: 6));

    public static AnimationPlayer Build(SceneObject parent)
    {
        var figure = new Humanoid(parent.AddChild("Model"), Physique);
        // Forearms fall back to the sleeves, which fall back to the top, so bare forearms have to
        // be asked for.
        figure.Dress(new Clothes(Skin, Whites, Material.Patterned(Pattern.Checker, 0x303048, 0xC8C8D8, 0.12f), Hair) { Forearms = Skin });
        figure.Glare(new Model().Eyes(0.2f, 0.08f, 0.23f, 0xFFF8E0, Sauce).Scowl(0.23f, Hair, 0.1f), ScaryFaces.Grin(0.5f, 0.16f, 6, 0xC06050));
        figure.Face.Nose(0xE85850, size: 1.8f, length: 1.3f).Ears(Skin);
        figure.Wear(Head, new Model()
            .Mirror(side => side
                .Rod((0.03f, 0.25f, 0.43f), (0.34f, 0.2f, 0.45f), 0.05f, Hair, endRadius: 0.07f)
                .Rod((0.32f, 0.19f, 0.45f), (0.62f, 0.42f, 0.42f), 0.07f, Hair, endRadius: 0))
            .Box((0, 0.52f, -0.2f), (0.96f, 0.42f, 0.46f), Hair)
            .Cone((0, 1.05f, 0), 0.42f, 0.66f, Whites, topRadius: 0.46f)
            .Around(4, puff => puff.Sphere((0.2f, 1.45f, 0.2f), 0.36f, Whites)));
        // The lower button of each column is 0.2 down and 0.07 forward, at z 0.75 against 0.68,
        // which keeps it on the curve of the belly.
        figure.Wear(Torso, new Model()
            .Ellipsoid((0, 0.42f, 0.1f), (1.6f, 1.2f, 1.35f), Whites)
            .Cylinder((0, 1.14f, 0), 0.42f, 0.14f, Sauce)
            .Extrusion((0, 1.12f, 0.48f), [(-0.28f, 0), (0, -0.3f), (0.28f, 0)], 0.08f, Sauce, (-15, 0, 0))
            .Ellipsoid((0.3f, 0.25f, 0.69f), (0.3f, 0.36f, 0.08f), Sauce, (10, 20, 0))
            .Mirror(side => side.Repeat(2, (0, -0.2f, 0.07f), button => button.Box((0.16f, 0.72f, 0.68f), (0.09f, 0.09f, 0.06f), Hair))));
        // The blade's lower side is at -0.16 - 0.25 = -0.41 and the glowing edge reaches up to
        // -0.39, so the two overlap without a gap.
        figure.Wear(HandR, new Model()
            .Rod((0, 0, -0.2f), (0, 0, 0.4f), 0.06f, 0x583020)
            .Box((0, -0.16f, 0.78f), (0.07f, 0.5f, 0.8f), Material.Glossy(0xB8C8E0))
            .Box((0, -0.43f, 0.78f), (0.04f, 0.08f, 0.8f), Material.Glowing(0xFF6040)));
        return figure.Root.Add(new AnimationPlayer { Graph = Graph });
    }
}
