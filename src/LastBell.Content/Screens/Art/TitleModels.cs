/*
 * Builds four scene objects as templates: school, helicopter, runner and pursuer. The first two
 * are modelled here from solids and wrapped by Photogenic, while the two figures come from other
 * builders and are only posed here by setting joint angles. School adds Tower, which is modelled
 * about its own origin, shifted forward so that it juts out of the main block.
 */
namespace LastBell.Content;

/// <summary>The models that are photographed for the loading screen. Their fronts face +z.</summary>
internal static class TitleModels
{
    private static readonly Material Brick = Material.Patterned(Pattern.Brick, 0xc9574a, 0xe8b9a0);
    private static readonly Material Roof = Material.Patterned(Pattern.Tile, 0x4b4f9c, scale: 0.7f);
    private static readonly Material Trim = 0xfff0d8;
    private static readonly Material Lit = Material.Glowing(0xffd970);

    public static SceneObject School()
    {
        // The boxes are all 0.2 deep and their centres step forward by 0.05, so the fronts lie at
        // 0.1, 0.15 and 0.2: frame, pane, bars. At equal depth the surfaces would coincide and
        // flicker.
        var window = new Model()
            .Box((0, 0, 0), (1.5f, 1.9f, 0.2f), Trim)
            .Box((0, 0, 0.05f), (1.2f, 1.6f, 0.2f), Lit)
            .Box((0, 0, 0.1f), (0.1f, 1.6f, 0.2f), Trim)
            .Box((0, 0.2f, 0.1f), (1.2f, 0.1f, 0.2f), Trim);
        var tree = new Model()
            .Cylinder((0, 1, 0), 0.3f, 2, 0x7a4a32)
            .Sphere((0, 3, 0), 1.5f, 0x3c9a5c)
            .Sphere((0.4f, 4.3f, 0), 1, 0x4cb068);

        // The wall is 5 deep, so its front is at z 2.5, where the windows are set. Repeat puts
        // them at x 3.9, 6.2 and 8.5, inside the wall's end at 10, and Mirror copies the whole
        // wing to the other side.
        return Photogenic("School", new Model()
            .Box((0, 3, 0), (20, 6, 5), Brick)
            .Box((0, 6, 0), (20.6f, 0.4f, 5.6f), Trim)
            .Taper((0, 7.2f, 0), (20.8f, 2, 5.8f), (0.85f, 0), Roof)
            .Mirror(wing => wing
                .Repeat(3, (2.3f, 0, 0), column => column.Add(window, (3.9f, 1.7f, 2.5f)).Add(window, (3.9f, 4.3f, 2.5f)))
                .Repeat(3, (2.4f, 0, 0), bush => bush.Dome((3.7f, 0, 3.3f), (2.5f, 0.9f, 1.4f), 0x3c9a5c))
                .Add(tree, (11.2f, 0, 2)))
            .Add(Tower(), (0, 0, 1.4f)));
    }

    public static SceneObject Helicopter()
    {
        var paint = Material.Glossy(0xf0504f);
        return Photogenic("Helicopter", new Model()
            .Ellipsoid((0, 0, 0), (2.2f, 2.1f, 3.6f), paint)
            .Ellipsoid((0, 0.22f, 0.75f), (1.85f, 1.5f, 2.2f), Material.Glossy(0xaee6ff))
            .Rod((0, 0.2f, -1.2f), (0, 0.6f, -4.2f), 0.5f, paint, endRadius: 0.18f)
            .Box((0, 1, -4.2f), (0.16f, 1.3f, 0.6f), Trim, (-20, 0, 0))
            .Cylinder((0, 1.25f, 0), 0.2f, 0.6f, Trim)
            .Around(4, blade => blade.Box((0, 1.55f, 1.7f), (0.4f, 0.1f, 3.4f), Trim))
            .Mirror(skid => skid
                .Limb((0.9f, -1.45f, -1.2f), (0.9f, -1.45f, 1.4f), 0.1f, Trim)
                .MirrorZ(strut => strut.Rod((0.6f, -0.7f, 0.6f), (0.9f, -1.45f, 0.7f), 0.07f, Trim))));
    }

    /// <summary>The pupil in mid-stride.</summary>
    public static SceneObject Runner()
    {
        var runner = PlayerFigure.Create(SceneObject.Template("Runner"));
        PupilModel.Build(runner, SkinChar.Pupil, Costumes.Pupil);
        (string Joint, float Pitch, float Roll)[] stride =
        [
            (Joints.Torso, 12, 0), (Joints.Head, -14, 0),
            (Joints.ArmR, -65, 12), (Joints.ForearmR, -70, 0), (Joints.ArmL, 60, -16), (Joints.ForearmL, -60, 0),
            (Joints.LegR, 38, 0), (Joints.ShinR, 60, 0), (Joints.LegL, -68, 0), (Joints.ShinL, 48, 0),
        ];
        // The angles replace what the joint had, and joints outside the table keep their built
        // pose. Arms swing against legs: the right arm at -65 goes with the left leg at -68.
        foreach (var (joint, pitch, roll) in stride)
            runner[joint].Transform.LocalEuler = new Vector3(pitch, 0, roll);

        return runner.Root;
    }

    /// <summary>The teacher, reaching out.</summary>
    public static SceneObject Pursuer()
    {
        var teacher = Teacher.Build(SceneObject.Template("Pursuer")).SceneObject;
        // The arms are found by name among objects with a MeshRenderer, even inactive ones; an arm
        // without a renderer would be passed over and stay unposed. The differing angles, -100 and
        // -75, keep the reach uneven.
        foreach (var part in teacher.FindAllInChildren<MeshRenderer>(includeInactive: true))
        {
            if (part.SceneObject.Name is Joints.ArmL or Joints.ArmR)
                part.Transform.LocalEuler = new Vector3(part.SceneObject.Name == Joints.ArmL ? -100 : -75, 0, 0);
        }

        return teacher;
    }

    /// <summary>
    /// Front details are layered outwards from the wall's face at z 2. The clock's cylinders are
    /// tipped 90 degrees so that their flat ends look forward; the face ends at 2.1 + 0.125 =
    /// 2.225, and the hands, centred at 2.3, show in front of it.
    /// </summary>
    private static Model Tower() => new Model()
        .Box((0, 4.6f, 0), (4.6f, 9.2f, 4), Brick)
        .Box((0, 9.2f, 0), (5.2f, 0.4f, 4.6f), Trim)
        .Around(4, post => post.Box((1.6f, 10.5f, 1.6f), (0.45f, 2.4f, 0.45f), Trim))
        .Lathe(
            (0, 9.8f, 0.4f), [(0, 0), (1.05f, 0), (0.7f, 0.5f), (0.6f, 1.2f), (0.3f, 1.6f), (0, 1.7f)], Material.Glossy(0xffc53d), (0, 0, 12))
        .Taper((0, 12.8f, 0), (5, 2.4f, 5), (0, 0), Roof)
        .Cylinder((0, 7, 2), 1.5f, 0.25f, Roof.Color, (90, 0, 0))
        .Cylinder((0, 7, 2.1f), 1.25f, 0.25f, Material.Glowing(0xfff6dc), (90, 0, 0))
        .Limb((0, 7, 2.3f), (0, 7.9f, 2.3f), 0.09f, UiTheme.Ink)
        .Limb((0, 7, 2.3f), (-0.6f, 6.7f, 2.3f), 0.09f, UiTheme.Ink)
        .Box((0, 1.9f, 2), (3.2f, 3.8f, 0.3f), Trim)
        .Box((0, 1.8f, 2.1f), (2.5f, 3.3f, 0.3f), Lit)
        .Mirror(door => door.Box((1.55f, 1.8f, 2.7f), (0.15f, 3.2f, 1.2f), 0x3f7fd0, (0, 30, 0)))
        .Box((0, 0.15f, 2.8f), (4.4f, 0.3f, 2), Trim);

    private static SceneObject Photogenic(string name, Model model) => SceneObject.Template(name).Show(model).SceneObject;
}
