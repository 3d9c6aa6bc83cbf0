/*
 * Dresses a humanoid figure as the pupil and colours it from a costume. The constructor builds the
 * parts that all costumes share and sorts them into two renderer groups, Body and Hair, whose
 * material lists are indexed by slot. Hats and trimmings are added afterwards by separate calls
 * that return the new objects, so a caller can hold those of several skins on one figure. Build
 * does all of it for a single costume.
 */
namespace LastBell.Content;

/// <summary>The pupil: the model that every <see cref="Costume"/> recolours.</summary>
internal sealed class PupilModel
{
    public PupilModel(Humanoid figure, Costume costume)
    {
        Figure = figure;
        Body = figure.Dress(costume.Clothes);
        figure.Face.Eyes().Smile(0.9f).Cheeks();
        // Adds to the joint's present position, so building a second pupil on the same figure
        // would shift the mouth again.
        figure[Joints.Mouth].Transform.LocalPosition += new Vector3(0, 0.015f, -0.006f);
        Body.Include(figure.Wear(Joints.Head, EarsAndNose()), (int)Garment.Skin);
        // Slots index Costume.BodyMaterials: the clothes' materials come first, then bag, then
        // pocket. The order there and the slot constants must change together.
        Body.Include(figure.Wear(Joints.Torso, Straps()), Costume.BagSlot);
        Body.Include(figure.Wear(PlayerFigure.Pack, Bag()), Costume.BagSlot);
        Body.Include(figure.Wear(PlayerFigure.Pack, Pocket()), Costume.PocketSlot);
        Body.Materials = costume.BodyMaterials;
        // The soles are given a colour of their own and are not included in Body, so they look the
        // same in all costumes.
        figure.WearPair(Joints.FootR, new Model().Ellipsoid((0, -0.098f, 0.055f), (0.26f, 0.06f, 0.41f), 0xF0E4D0));

        Hair = figure[Joints.Head].Add(new RendererGroup());
        Hair.Include(figure.Wear(Joints.Head, Mop()), 0);
        Hair.Materials = costume.HairMaterials;
    }

    public Humanoid Figure { get; }

    public RendererGroup Body { get; }

    public RendererGroup Hair { get; }

    /// <summary>Makes a figure the pupil in one costume for good, as for a picture.</summary>
    public static void Build(Humanoid figure, SkinChar skin, Costume costume)
    {
        var pupil = new PupilModel(figure, costume);
        pupil.AddHat(skin, costume);
        pupil.AddTrimmings(skin, costume);
    }

    /// <summary>
    /// The hat hangs from the head joint outside both groups, so it keeps the materials in its
    /// model. HatItem records which skin it belongs to.
    /// </summary>
    public SceneObject AddHat(SkinChar skin, Costume costume)
    {
        var hat = Figure[Joints.Head].AddChild($"{skin} hat");
        hat.Show(costume.Hat);
        hat.Add(new HatItem { skinChar = skin });
        return hat;
    }

    /// <summary>
    /// Gives one object per trimming, in the costume's order, and an empty array when there are
    /// none.
    /// </summary>
    public SceneObject[] AddTrimmings(SkinChar skin, Costume costume) =>
        [.. costume.Trimmings.Select(part => Figure[part.Joint].AddChild($"{skin} trimming").Show(part.Model).SceneObject)];

    private static Model EarsAndNose() => new Model()
        .Ellipsoid((0, 0.205f, 0.3f), (0.08f, 0.06f, 0.08f))
        .Mirror(side => side.Ellipsoid((0.345f, 0.23f, 0.05f), (0.11f, 0.15f, 0.09f)));

    /// <summary>
    /// The shapes name no material, since the hair group's slot 0 colours them.
    /// </summary>
    private static Model Mop() => new Model()
        .Box((0, 0.46f, -0.005f), (0.68f, 0.31f, 0.625f), bevel: 0.15f)
        .Box((0, 0.33f, -0.14f), (0.7f, 0.42f, 0.38f), bevel: 0.16f)
        .Repeat(3, (0.17f, 0, 0), locks => locks
            .Taper((-0.15f, 0.46f, 0.3f), (0.22f, 0.13f, 0.07f), (0.3f, 0.6f), euler: (0, 0, 200), bevel: 0)
            .Taper((-0.17f, 0.19f, -0.25f), (0.24f, 0.2f, 0.15f), (0.55f, 0.6f), euler: (180, 0, 0), bevel: 0.04f))
        .Mirror(side => side.Box((0.325f, 0.36f, 0.12f), (0.05f, 0.16f, 0.12f)));

    private static Model Straps() => new Model().Mirror(side => side
        .Box((0.16f, 0.52f, 0), (0.07f, 0.05f, 0.3f))
        .Box((0.16f, 0.35f, 0.17f), (0.07f, 0.34f, 0.04f)));

    private static Model Bag() => new Model().Box((0, -0.2f, -0.1f), (0.44f, 0.46f, 0.24f), bevel: 0.09f);

    private static Model Pocket() => new Model()
        .Box((0, -0.29f, -0.225f), (0.31f, 0.19f, 0.08f), bevel: 0.035f)
        .Box((0, -0.06f, -0.12f), (0.38f, 0.17f, 0.24f), bevel: 0.06f)
        .Box((0, -0.135f, -0.24f), (0.07f, 0.09f, 0.025f), Material.Glossy(0xFFF4D0));
}
