using System.Runtime.InteropServices;

namespace LastBell.Desktop;

/// <summary>The parts that are placed anew in every frame, and streamed in a few draw calls however many objects they belong to.</summary>
internal sealed class LooseParts
{
    private static readonly int Details = Enum.GetValues<Detail>().Length;

    /// <summary>Meshes that no frame has wanted for this long are let go, so that a zone switched off gives back its share.</summary>
    internal const int FramesKept = 600;

    private readonly FrameCache<Model, SolidMesh?[]> _meshes = new(FramesKept);
    private readonly List<(SolidMesh Mesh, Matrix4x4 Pose)> _casters = [];
    private readonly Layer _moving = new();
    private readonly Layer _backdrop = new();
    private readonly Layer _seeThrough = new();
    private Viewpoint _view;
    private Viewpoint _sun;
    private bool _hasSun;
    private long _frame;

    /// <summary>The models whose meshes are kept.</summary>
    public int ModelsKept => _meshes.Count;

    public void Begin(in Viewpoint view, Viewpoint? sun)
    {
        (_view, _sun, _hasSun) = (view, sun.GetValueOrDefault(), sun.HasValue);
        _casters.Clear();
        if (++_frame % FramesKept == 0)
            _meshes.LetGoOfUnused(_frame);
    }

    /// <summary>Drops every mesh, as when the scene that they belong to is gone.</summary>
    public void Forget() => _meshes.Clear();

    public void Add(MeshRenderer renderer)
    {
        var extent = renderer.Extent;
        var (isSeen, casts) = Relevance(renderer, extent);
        if (!isSeen && !casts)
            return;

        var (pose, bare) = (renderer.Transform.Matrix, renderer.BareMaterial);
        var distance = extent.DistanceTo(_view.Position);
        for (var index = 0; index < renderer.Model.Parts.Count; index++)
        {
            var part = new PlacedPart(renderer.Model.Parts[index], pose, bare) { Opacity = renderer.Opacity, PatternOrigin = pose.Translation };
            Queue(isSeen ? _moving : null, renderer, index, part, distance, casts);
        }
    }

    /// <summary>One part of a static renderer: a floor, a wall or a pane.</summary>
    public void AddScenery(MeshRenderer renderer, int index, in Extent extent)
    {
        var (isSeen, casts) = Relevance(renderer, extent);
        if (!isSeen && !casts)
            return;

        var part = new PlacedPart(renderer.Model.Parts[index], renderer.Transform.Matrix, renderer.BareMaterial) { Opacity = renderer.Opacity };
        Queue(isSeen ? _backdrop : null, renderer, index, part, extent.DistanceTo(_view.Position), casts);
    }

    public void DrawShadows(Graphics graphics)
    {
        foreach (ref readonly var caster in CollectionsMarshal.AsSpan(_casters))
            graphics.StreamFor(caster.Mesh).AddShape(caster.Mesh, caster.Pose);
    }

    public void DrawMoving(Graphics graphics) => _moving.Drain(graphics);

    /// <summary>Best drawn last of what is opaque, as it lies behind the rest.</summary>
    public void DrawBackdrop(Graphics graphics) => _backdrop.Drain(graphics);

    public void DrawSeeThrough(Graphics graphics) => _seeThrough.Drain(graphics);

    /// <summary>Roughly nearest first, since hidden pixels are not shaded, yet with each pattern together in a band of distance.</summary>
    private static float OpaqueOrder(Pattern pattern, float distance) =>
        (distance switch { < 12 => 0, < 36 => 1, _ => 2 } * 100) + (int)pattern + (distance / (distance + 50));

    private (bool IsSeen, bool Casts) Relevance(MeshRenderer renderer, in Extent extent) =>
        renderer.Opacity > 0 ? (_view.Sees(extent), renderer.CastsShadow && _hasSun && _sun.Sees(extent)) : default;

    private void Queue(Layer? layer, MeshRenderer renderer, int index, in PlacedPart part, float distance, bool casts)
    {
        var bulk = part.Bulk;
        if (casts && !part.IsSeeThrough && bulk >= Sight.LeastShadowBulkAt(distance))
            _casters.Add((MeshOf(renderer.Model, index, Detail.Coarse), part.Pose));

        if (layer is null || bulk <= Sight.LeastBulkAt(distance))
            return;

        // Meshes are made for a model at its own size, so an enlarged one counts as nearer.
        var mesh = MeshOf(renderer.Model, index, Sight.DetailAt(distance / PlacedPart.Largest(Vector3.Abs(renderer.Transform.Scale)), bulk));
        if (part.IsSeeThrough)
            _seeThrough.Add(mesh, part, -Vector3.Distance(part.Pose.Translation, _view.Position));
        else
            layer.Add(mesh, part, OpaqueOrder(part.Material.Pattern, layer == _moving ? 0 : distance));
    }

    private SolidMesh MeshOf(Model model, int index, Detail detail)
    {
        // A model may gain parts after it was first drawn.
        if (!_meshes.TryGet(model, _frame, out var meshes) || meshes.Length < model.Parts.Count * Details)
        {
            Array.Resize(ref meshes, model.Parts.Count * Details);
            _meshes.Set(model, meshes, _frame);
        }

        ref var mesh = ref meshes[(index * Details) + (int)detail];
        if (mesh is null)
        {
            var part = model.Parts[index];
            Tessellator.Fill(mesh = new SolidMesh(), part.Solid, detail, PlacedPart.Largest(PlacedPart.StretchOf(part.Pose)));
        }

        return mesh;
    }

    private sealed class Layer
    {
        private readonly List<(SolidMesh Mesh, PlacedPart Part)> _parts = [];
        private readonly List<(float Rank, int Index)> _order = [];

        public void Add(SolidMesh mesh, in PlacedPart part, float rank)
        {
            _order.Add((rank, _parts.Count));
            _parts.Add((mesh, part));
        }

        public void Drain(Graphics graphics)
        {
            _order.Sort();
            foreach (var (_, index) in _order)
            {
                ref readonly var item = ref CollectionsMarshal.AsSpan(_parts)[index];
                var look = Look.Of(item.Part.Material);
                graphics.Use(look);
                graphics.StreamFor(item.Mesh).AddSurface(item.Mesh, item.Part, look.IsPatterned);
            }

            graphics.EndPass();
            _parts.Clear();
            _order.Clear();
        }
    }
}
