namespace Morvale.Engine;

/// <summary>The renderers of a jointed figure, dressed and shown as one. They are visible while the group is enabled.</summary>
public sealed class RendererGroup : Component
{
    private readonly List<(MeshRenderer Renderer, int Slot)> _members = [];

    /// <summary>By slot. Slots beyond the list take its last material.</summary>
    public IReadOnlyList<Material> Materials
    {
        get;
        set
        {
            field = value;
            foreach (var (renderer, slot) in _members)
                renderer.Material = value.Count > 0 ? value[Math.Min(slot, value.Count - 1)] : null;
        }
    } = [];

    public void Include(MeshRenderer renderer, int slot) => _members.Add((renderer, slot));

    protected internal override void OnEnable() => _members.ForEach(member => member.Renderer.Enabled = true);

    protected internal override void OnDisable() => _members.ForEach(member => member.Renderer.Enabled = false);
}
