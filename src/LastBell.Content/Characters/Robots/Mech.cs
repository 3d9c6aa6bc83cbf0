namespace LastBell.Content;

/// <summary>
/// A two-legged machine, about 4 high before scaling and facing +z. Each model has its joint as origin; limbs are modelled
/// for the right side and hang down.
/// </summary>
internal sealed class Mech
{
    public const string Hips = "Hips";
    public const string Torso = "Torso";
    public const string Head = "Head";
    public const string Arm = "ArmR";
    public const string Forearm = "ForearmR";
    public const string Thigh = "ThighR";
    public const string Shin = "ShinR";

    public static readonly Material Iron = Material.Glossy(0x3A4058);
    public static readonly Material Steel = Material.Glossy(0xB4BED0);
    public static readonly Material Brass = Material.Glossy(0xF0B838);
    public static readonly Material Hazard = Material.Patterned(Pattern.Stripes, 0xFFC828, 0x2C2C38, 0.35f);

    private static readonly Matrix4x4 Flip = Matrix4x4.CreateScale(-1, 1, 1);

    /// <summary>The right hip joint; the leg is as long as this is high.</summary>
    public required Vector3 Hip { get; init; }

    /// <summary>The right shoulder and the neck, from the middle of the hips.</summary>
    public required Vector3 Shoulder { get; init; }
    public required Vector3 Neck { get; init; }
    public required float ArmLength { get; init; }
    public required Model TorsoModel { get; init; }
    public required Model HeadModel { get; init; }

    /// <summary>The colour of the limbs' plating.</summary>
    public required Material Armour { get; init; }

    /// <summary>The radius of the limbs.</summary>
    public float Girth { get; init; } = 0.2f;

    /// <summary>Builds the machine with bare elbows, for guns or fists to go on.</summary>
    public Joints Build(SceneObject parent, float scale)
    {
        var frame = parent.AddChild("Frame");
        frame.Transform.LocalScale = new Vector3(scale);
        var hips = Part(frame, Hips, Vector3.UnitY * Hip.Y, new Model().Box((0, 0, 0), (Hip.X * 1.7f, Girth * 2.4f, Girth * 3.2f), Iron));
        var waist = hips.AddChild("Waist");
        var torso = Part(waist, Torso, default, TorsoModel);
        Part(torso, Head, Neck, HeadModel);
        return new Joints(waist, torso, AddSide("L", Flip, hips, torso), AddSide("R", Matrix4x4.Identity, hips, torso));
    }

    /// <summary>Puts a right forearm and its mirror image on the elbows.</summary>
    public static void FitForearms(Joints joints, Model right)
    {
        joints.RightElbow.Show(right);
        joints.LeftElbow.Show(new Model().Add(right, Flip));
    }

    private static SceneObject Part(SceneObject parent, string name, Vector3 joint, Model model)
    {
        var part = parent.AddChild(name, joint);
        part.Show(model);
        return part;
    }

    private SceneObject AddSide(string side, Matrix4x4 mirror, SceneObject hips, SceneObject torso)
    {
        var half = Hip.Y / 2;
        var thigh = Limb(hips, "Thigh", Vector3.UnitX * Hip.X, Segment(half));
        Limb(thigh, "Shin", -Vector3.UnitY * half, new Model()
            .Cylinder((0, 0, 0), Girth * 1.15f, Girth * 2.6f, Brass, (0, 0, 90), sides: 8)
            .Taper((0, -half * 0.5f, 0), (Girth * 3, half * 0.8f, Girth * 3), (0.7f, 0.7f), Armour)
            .Taper((0, (Girth * 0.6f) - half, Girth * 0.8f), (Girth * 3.4f, Girth * 1.2f, Girth * 5), (0.9f, 0.8f), Iron));
        return Limb(torso, "Arm", Shoulder, Segment(ArmLength)).AddChild($"Forearm{side}", -Vector3.UnitY * ArmLength);

        SceneObject Limb(SceneObject parent, string name, Vector3 joint, Model model) =>
            Part(parent, name + side, Vector3.Transform(joint, mirror), new Model().Add(model, mirror));
    }

    private Model Segment(float length) => new Model()
        .Box((0, 0, 0), (Girth * 2.8f, Girth * 2.8f, Girth * 2.8f), Armour, bevel: Girth * 0.7f)
        .Cylinder((0, -length / 2, 0), Girth * 0.85f, length, Steel, sides: 8);

    /// <param name="Waist">Carries the upper body; no clip moves it, so that it can be aimed.</param>
    /// <param name="Torso">For what the machine carries on its back.</param>
    /// <param name="LeftElbow">Where the left forearm goes.</param>
    /// <param name="RightElbow">Where the right forearm goes.</param>
    public sealed record Joints(SceneObject Waist, SceneObject Torso, SceneObject LeftElbow, SceneObject RightElbow);
}
