using Raylib_cs;
using Color = Morvale.Engine.Color;

namespace LastBell.Desktop;

/// <summary>Photographs model pictures, each once for a size. Textures are premultiplied, with row 0 at the bottom.</summary>
internal sealed class Portraits(Graphics graphics) : IDisposable
{
    private const int Supersampling = 2;
    private const float Margin = 1.04f;

    private static readonly Lighting Studio = new() { FogStart = 1e4f, FogEnd = 2e4f, Ambient = Color.Hex(0xBCC2E0) };
    private static readonly Lighting Whiteout = new() { FogStart = -2, FogEnd = -1, Fog = Color.White };

    /// <summary>A panel that grows into place asks for a picture at every size on its way, each wanted for a frame or two.</summary>
    private const int FramesKept = 600;

    private readonly FrameCache<(ModelPicture Picture, int Width, int Height), RenderTexture2D> _taken = new(FramesKept, Raylib.UnloadRenderTexture);
    private readonly LooseParts _parts = new();
    private float _canvasScale;

    /// <summary>For the canvas painter, whose blending and culling it leaves as they were.</summary>
    public Texture2D Photograph(ModelPicture picture, Vector2 pixels)
    {
        var key = (picture, (int)pixels.X * Supersampling, (int)pixels.Y * Supersampling);
        if (_taken.TryGet(key, Clock.Frame, out var target))
            return target.Texture;

        Rlgl.DrawRenderBatchActive();
        if (_canvasScale != Canvas.Scale)
            Dispose();

        _canvasScale = Canvas.Scale;

        // Only new pictures take memory, so making one is the time to give back what has not been shown for a while.
        _taken.LetGoOfUnused(Clock.Frame);
        target = Raylib.LoadRenderTexture(key.Item2, key.Item3);
        _taken.Set(key, target, Clock.Frame);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Raylib_cs.Color.Blank);
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Draw(picture, pixels.X / pixels.Y);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        Raylib.EndTextureMode();
        return target.Texture;
    }

    /// <summary>Forgets the pictures taken so far.</summary>
    public void Dispose()
    {
        _taken.Clear();
        _parts.Forget();
    }

    private static IEnumerable<MeshRenderer> Shown(SceneObject tree) => tree.Components.OfType<MeshRenderer>()
        .Where(renderer => renderer.Enabled)
        .Concat(tree.Children.Where(child => child.IsActive).SelectMany(Shown));

    private void Draw(ModelPicture picture, float aspect)
    {
        var renderers = Shown(picture.Subject).ToList();
        var rotation = picture.Subject.Transform.Rotation * Rotations.FromEuler(picture.Pitch, 180 - picture.Yaw, 0);
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        var seen = renderers
            .SelectMany(
                renderer => renderer.Model.Parts,
                (renderer, part) => part.Solid.Extent.Transformed(part.Pose * renderer.Transform.Matrix * toView))
            .Aggregate(Extent.Empty, (all, part) => all.Including(part));
        if (seen.IsEmpty)
            return;

        var height = MathF.Max(seen.Size.Y, seen.Size.X / aspect) * Margin;
        var standOff = seen.Size.Length();
        var eye = (seen.Center - (Vector3.UnitZ * standOff)).RotatedBy(rotation);
        var view = Viewpoint.Parallel(eye, rotation, new Vector2(height * aspect, height), 0, 2 * standOff);
        var lighting = picture.IsSilhouette ? Whiteout : Studio with { SunDirection = new Vector3(0.5f, -0.55f, 0.7f).RotatedBy(rotation) };
        graphics.Frame.SetView(view);
        graphics.Frame.SetLighting(lighting, Atmosphere.Sky);
        graphics.Frame.SetLamps([], view);
        graphics.Frame.SetNoShadow();
        _parts.Begin(view, sun: null);
        renderers.ForEach(_parts.Add);
        _parts.DrawMoving(graphics);
        _parts.DrawSeeThrough(graphics);
    }
}
