namespace LastBell.Content;

/// <summary>The joints that all the player's models share, so that one set of clips and held items fits every skin.</summary>
internal static class PlayerFigure
{
    /// <summary>What is worn on the back hangs from here, between the shoulder blades, and bounces.</summary>
    public const string Pack = "Pack";

    /// <summary>Wags at the back of the hips.</summary>
    public const string Tail = "Tail";

    public static Humanoid Create(SceneObject root)
    {
        var figure = new Humanoid(root, new Physique());
        figure.AddJoint(Joints.Torso, Pack, (0, 0.48f, -0.17f));
        figure.AddJoint(Joints.Hips, Tail, (0, 0.05f, -0.12f));
        return figure;
    }
}
