namespace Morvale.Engine;

/// <summary>A sprite that is a photograph of a tree of meshes, usually a template, from the front and on a clear ground.</summary>
public sealed class ModelPicture(SceneObject subject) : Sprite
{
    public SceneObject Subject => subject;

    /// <summary>Shows only the outline, filled with white, for the image to colour.</summary>
    public bool IsSilhouette { get; init; }

    /// <summary>Degrees that the subject is turned away from facing the viewer.</summary>
    public float Yaw { get; init; } = 20;

    /// <summary>Degrees that the viewer looks down.</summary>
    public float Pitch { get; init; } = 8;
}
