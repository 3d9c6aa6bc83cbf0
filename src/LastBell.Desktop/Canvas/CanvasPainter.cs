/*
 * Paints a frame's canvases by handing each item that the stack collects to the painter for its
 * kind of graphic. The item's brush carries its transform, its tinted colour and the shared tally,
 * so Stats holds the latest Draw's counts. Images and labels take their textures from one patch
 * cache, which is owned and disposed here.
 */
using Raylib = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;

namespace LastBell.Desktop;

/// <summary>Draws every showing canvas over the world.</summary>
internal sealed class CanvasPainter : IDisposable
{
    private readonly CanvasStack _stack = new(CanvasPurpose.Drawing);
    private readonly PatchCache _patches = new();
    private readonly ImagePainter _images;
    private readonly LabelPainter _labels;
    private readonly CanvasTally _tally = new();

    /// <param name="photograph">Gives a picture's texture for a size in pixels.</param>
    public CanvasPainter(Func<ModelPicture, Vector2, Raylib_cs.Texture2D> photograph)
    {
        (_images, _labels) = (new ImagePainter(_patches, photograph), new LabelPainter(_patches));
        Typeface.WarmUp();
    }

    public DrawStats Stats => _tally.Stats;

    public void Draw()
    {
        _tally.Clear();
        // Tidying can dispose the atlas, so it comes before this frame's first patch is fetched.
        _patches.Tidy();
        Raylib.BeginBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        foreach (var item in _stack.Collect())
        {
            var brush = new Brush(item.ToScreen, item.Graphic.Color * item.Tint, _tally);
            switch (item.Graphic)
            {
                case Image image: _images.Draw(image, item.Area, brush); break;
                case Label label: _labels.Draw(label, item.Area, item.Tint, brush); break;
                case MeshGraphic mesh: DrawMesh(mesh.Vertices, mesh.Indices, brush); break;
            }
        }

        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
        // Culling returns only after EndBlendMode has flushed the batch, which would otherwise be
        // drawn with it on.
        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose() => _patches.Dispose();

    private static void DrawMesh(IReadOnlyList<Vector2> vertices, IReadOnlyList<int> indices, Brush brush)
    {
        // Leftover indices that make no whole triangle are dropped: 7 indices give 2 triangles.
        for (var i = 0; i + 2 < indices.Count; i += 3)
            brush.DrawPlain(vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
    }
}
