/*
 * Adds ready-made features to a figure's head, each method returning the same Face so that calls
 * can be chained. Features are drawn for a head one unit wide, and Put scales them by the real
 * width and hangs them on a joint. Eyes and mouths go on joints of their own, where clips can
 * scale them; the rest are fixed to the head.
 */
namespace LastBell.Content;

/// <summary>Puts features on the head of a <see cref="Humanoid"/>. Sizes are against the usual for a head of its width.</summary>
public sealed class Face(Humanoid figure)
{
    private const int Ink = 0x2A2038;
    private const int Throat = 0x701C30;

    /// <summary>
    /// Glows a little, so eyes and teeth still show in poor light.
    /// </summary>
    private static readonly Material White = new(Color.White) { Glow = 0.45f, DarkensAtBase = false };

    private float Width => figure.Physique.Head.X;

    /// <summary>
    /// One eye is drawn and mirrored. Its iris sits slightly towards the nose, and size scales the
    /// eye without changing the distance, which is left to apart.
    /// </summary>
    public Face Eyes(Material? iris = null, float size = 1, float apart = 1) => Put(Joints.Eyes, new Model().Mirror(side => side.Add(
        new Model()
            .Ellipsoid(default, (0.24f, 0.28f, 0.07f), White)
            .Ellipsoid((-0.012f, -0.005f, 0.022f), (0.155f, 0.2f, 0.05f), iris ?? Ink)
            .Box((0.012f, 0.04f, 0.044f), (0.045f, 0.045f, 0.01f), White, (0, 0, 45)),
        (0.195f * apart, 0, 0),
        scale: size)));

    /// <summary>
    /// Length stretches only the depth. The middle lies on the face, so half sticks out: for the
    /// cook, 0.12 * 1.3 * 1.8 * 0.9 / 2, about 0.13.
    /// </summary>
    public Face Nose(Material skin, float size = 1, float length = 1) =>
        Put(Joints.Head, new Model().Ellipsoid(default, new Vector3(0.11f, 0.085f, 0.12f * length) * size, skin), OnFace(0.34f));

    public Face Cheeks(int rgb = 0xFF9C90) => Put(
        Joints.Head, new Model().Mirror(side => side.Ellipsoid((0.29f, 0, -0.02f), (0.14f, 0.08f, 0.04f), rgb, (0, 18, 0))), OnFace(0.28f));

    /// <summary>
    /// Centred at 0.51 of the width, just past the side of the head at 0.5, and halfway between
    /// front and back.
    /// </summary>
    public Face Ears(Material skin) => Put(
        Joints.Head,
        new Model().Mirror(side => side.Ellipsoid((0.51f, 0, 0), (0.14f, 0.2f, 0.13f), skin)),
        new Vector3(0, figure.Physique.Head.Y * 0.42f, 0));

    /// <summary>
    /// Offset and length grow together, so the halves still overlap in the middle at any size: each
    /// is about 0.15 long either way from 0.13.
    /// </summary>
    public Face Moustache(Material hair, float size = 1) => Put(
        Joints.Head,
        new Model().Mirror(side => side.Ellipsoid((0.13f * size, 0, 0.02f), new Vector3(0.3f, 0.11f, 0.1f) * size, hair, (0, 0, -14))),
        OnFace(0.28f));

    /// <summary>
    /// The dome is turned over to hang down, and the teeth's position scales too, which keeps them
    /// in place on it.
    /// </summary>
    public Face Smile(float size = 1) => Put(Joints.Mouth, new Model()
        .Dome(default, new Vector3(0.24f, 0.11f, 0.04f) * size, Throat, (0, 0, 180))
        .Box(new Vector3(0, -0.016f, 0.016f) * size, new Vector3(0.15f, 0.03f, 0.012f) * size, White));

    /// <summary>An open mouth with two rows of teeth; scale <see cref="Joints.Mouth"/> to make it roar.</summary>
    public Face Snarl(float size = 1) => Put(Joints.Mouth, new Model().Add(
        new Model()
            .Box(default, (0.42f, 0.17f, 0.05f), Throat, bevel: 0.024f)
            .Repeat(4, (0.09f, 0, 0), teeth => teeth
                .Box((-0.135f, 0.05f, 0.022f), (0.075f, 0.055f, 0.02f), White)
                .Box((-0.135f, -0.055f, 0.022f), (0.075f, 0.04f, 0.02f), White)),
        (0, -0.04f, 0),
        scale: size));

    /// <summary>
    /// In the figure's own units, since Put does not scale the position.
    /// </summary>
    private Vector3 OnFace(float shareOfHeight) => new(0, figure.Physique.Head.Y * shareOfHeight, figure.Physique.Head.Z / 2);

    private Face Put(string joint, Model feature, Vector3 at = default)
    {
        // The scale applies to the feature and not to where it goes. Shadows are off for these
        // small parts.
        figure.Wear(joint, new Model().Add(feature, at, scale: Width)).CastsShadow = false;
        return this;
    }
}
