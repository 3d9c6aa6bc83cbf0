namespace Morvale.Engine;

/// <summary>The parts of one model that a graph moves, with their rest poses. Parts that the model lacks are skipped.</summary>
[CopiedWithOwner]
internal sealed class PartRig(SceneObject model, IReadOnlyList<string> names)
{
    private readonly (Transform? Part, Vector3 Position, Quaternion Rotation, Vector3 Scale)[] _rest =
    [
        .. names.Select(name => Find(model, name) is { } part ? (part, part.LocalPosition, part.LocalRotation, part.LocalScale) : default),
    ];

    public void Show(PartPose[] pose)
    {
        for (var i = 0; i < _rest.Length; i++)
            Show(i, pose[i]);
    }

    public void ShowRest()
    {
        for (var i = 0; i < _rest.Length; i++)
            Show(i, PartPose.Rest);
    }

    // Breadth first, so that a figure's own part wins over a namesake inside something it carries.
    private static Transform? Find(SceneObject model, string name)
    {
        var waiting = new Queue<SceneObject>(model.Children);
        while (waiting.TryDequeue(out var candidate))
        {
            if (candidate.Name == name)
                return candidate.Transform;

            foreach (var child in candidate.Children)
                waiting.Enqueue(child);
        }

        return null;
    }

    private void Show(int index, PartPose pose)
    {
        var (part, position, rotation, scale) = _rest[index];
        if (part is null)
            return;

        part.LocalPosition = position + pose.Position;
        part.LocalRotation = rotation * pose.Rotation;
        part.LocalScale = scale * (Vector3.One + pose.Growth);
    }
}
