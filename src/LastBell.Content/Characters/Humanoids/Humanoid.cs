namespace LastBell.Content;

/// <summary>
/// A jointed figure that stands on its root's origin and faces +z, with the parts named in <see cref="Joints"/>.
/// Limbs hang down from their joints; the chest rises from the hips and the head from the neck.
/// </summary>
/// <example><code>
/// var cook = new Humanoid(model, new Physique { Leg = 0.8f, Torso = new(1, 0.9f, 0.8f) });
/// cook.Dress(new Clothes(Skin: 0xF0B890, Top: 0xFFFFFF, Trousers: 0x404860, Shoes: 0x202020));
/// cook.Face.Eyes().Nose(0xE09070).Moustache(0x402818).Smile();
/// cook.Wear(Joints.Head, new Model().Cylinder((0, 0.8f, 0), 0.3f, 0.5f, 0xFFFFFF));
/// model.Add(new AnimationPlayer { Graph = AnimationGraph.Begin().State("Walk", Gaits.Walk(1)).Build() });
/// </code></example>
public sealed class Humanoid
{
    private readonly Dictionary<string, SceneObject> _joints = [];

    public Humanoid(SceneObject root, Physique physique)
    {
        (Root, Physique) = (root, physique);
        var hips = Join(Join(root, Joints.Whole, default), Joints.Hips, (0, physique.Leg, 0));
        var chest = Join(hips, Joints.Torso, default);
        var head = Join(chest, Joints.Head, (0, physique.Torso.Y + physique.Neck, 0));
        Join(head, Joints.Eyes, (0, physique.Head.Y * 0.47f, physique.Head.Z / 2));
        Join(head, Joints.Mouth, (0, physique.Head.Y * 0.24f, physique.Head.Z / 2));

        var shoulder = (physique.Torso.X * physique.Shoulders / 2) + (physique.ArmRadius * 0.55f);
        foreach (var (side, sign) in (ReadOnlySpan<(char, int)>)[('L', -1), ('R', 1)])
        {
            var arm = Join(chest, $"Arm{side}", (sign * shoulder, physique.Torso.Y - (physique.ArmRadius * 1.4f), 0));
            Join(Join(arm, $"Forearm{side}", (0, -physique.Arm / 2, 0)), $"Hand{side}", (0, -physique.Arm / 2, 0));
            var leg = Join(hips, $"Leg{side}", (sign * physique.Torso.X / 4, 0, 0));
            Join(Join(leg, $"Shin{side}", (0, -Thigh, 0)), $"Foot{side}", (0, -Thigh, 0));
        }
    }

    public SceneObject Root { get; }

    public Physique Physique { get; }

    public Face Face => new(this);

    /// <summary>The height of the foot's joint above the ground.</summary>
    public float Ankle => Physique.LegRadius * 1.2f;

    /// <summary>As long as the shin.</summary>
    public float Thigh => (Physique.Leg - Ankle) / 2;

    public SceneObject this[string joint] => _joints[joint];

    /// <summary>Adds a joint of the figure's own, such as a tail.</summary>
    public SceneObject AddJoint(string parent, string name, Xyz at) => Join(this[parent], name, at);

    /// <summary>Shows a model on a joint, in the joint's space.</summary>
    public MeshRenderer Wear(string joint, Model model) => this[joint].Show(model);

    /// <summary>Shows a model on a right-hand joint, and its mirror image on the left.</summary>
    public MeshRenderer[] WearPair(string rightJoint, Model model) =>
        [Wear(rightJoint, model), Wear(rightJoint[..^1] + 'L', new Model().Add(model, Matrix4x4.CreateScale(-1, 1, 1)))];

    /// <summary>Gives the figure a plain body, without hair or a face.</summary>
    public RendererGroup Dress(Clothes clothes)
    {
        var group = Root.Add(new RendererGroup());
        var (torso, head, arm, leg) = (Physique.Torso, Physique.Head, Physique.ArmRadius, Physique.LegRadius);
        var elbow = Physique.Arm / 2;
        var rounding = MathF.Min(torso.X, torso.Z) * 0.28f;

        Include(Garment.Skin, Wear(Joints.Head, new Model()
            .Box((0, head.Y / 2, 0), head, bevel: MathF.Min(head.X, head.Y) * 0.27f)
            .Cylinder((0, -Physique.Neck / 2, 0), head.X * 0.17f, Physique.Neck + (head.Y * 0.2f))));
        Include(Garment.Top, Wear(Joints.Torso, new Model()
            .Taper((0, torso.Y * 0.52f, 0), torso with { Y = torso.Y * 0.96f }, (Physique.Shoulders, 1), bevel: rounding)));
        Include(Garment.Trousers, Wear(Joints.Hips, new Model()
            .Box((0, leg * 0.3f, 0), (torso.X * 0.95f, leg * 2.4f, torso.Z * 0.92f), bevel: leg * 0.8f)));
        Include(Garment.Sleeves, WearPair(Joints.ArmR, new Model().Limb(default, (0, -elbow + (arm * 0.3f), 0), arm * 1.12f)));
        Include(Garment.Forearms, WearPair(Joints.ForearmR, new Model().Rod(default, (0, -elbow, 0), arm * 0.95f)));
        Include(Garment.Hands, WearPair(Joints.HandR, new Model().Box(default, new Vector3(arm * 2.3f), bevel: arm * 0.75f)));
        Include(Garment.Trousers, WearPair(Joints.LegR, new Model().Limb(default, (0, -Thigh + (leg * 0.2f), 0), leg * 1.08f)));
        Include(Garment.Shins, WearPair(Joints.ShinR, new Model().Rod(default, (0, -Thigh, 0), leg * 0.88f)));
        Include(Garment.Shoes, WearPair(Joints.FootR, new Model()
            .Box((0, -Ankle * 0.35f, leg * 0.5f), (leg * 2.1f, Ankle * 1.3f, leg * 3.3f), bevel: leg * 0.55f)));
        group.Materials = clothes.Materials;
        return group;

        void Include(Garment garment, params MeshRenderer[] renderers) => Array.ForEach(renderers, part => group.Include(part, (int)garment));
    }

    private SceneObject Join(SceneObject parent, string name, Xyz at) => _joints[name] = parent.AddChild(name, at);
}
