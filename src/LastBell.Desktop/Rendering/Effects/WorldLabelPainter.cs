/*
 * Turns the running labels into letter quads facing the camera or their own way. Draw skips labels
 * too small or out of view, Add lays out the text and sizes it, and AddLetters streams a quad for
 * each letter. The one layout is overwritten by the next label, so a label's letters must be added
 * before another is arranged.
 */
namespace LastBell.Desktop;

/// <summary>Draws all world labels in one call.</summary>
internal sealed class WorldLabelPainter(Graphics graphics) : IDisposable
{
    private const float OutlineEms = 0.1f;

    /// <summary>Keeps text that lies exactly on its board from flickering.</summary>
    private const float Lift = 0.015f;

    private readonly ShaderProgram _program = new("LABEL", "Label");
    private readonly LetterAtlas _atlas = new();
    private readonly TextLayout _layout = new();

    /// <summary>A pass of its own, which changes the bound texture.</summary>
    public void Draw(in Viewpoint view)
    {
        graphics.Use(_program);
        foreach (var label in WorldLabel.Running)
        {
            var size = label.Size * PlacedPart.Largest(label.Transform.Scale);
            var position = label.Transform.Position;
            var isLegible = size > Sight.LeastBulkAt(Vector3.Distance(position, view.Position));
            // A rough bound from the number of characters, so that hidden labels are never laid
            // out.
            if (isLegible && view.Sees(Extent.Around(position, new Vector3(size * (label.Text.Length + 1)))))
                Add(label, view);
        }

        _atlas.Bind();
        graphics.EndPass();
    }

    public void Dispose()
    {
        _program.Dispose();
        _atlas.Dispose();
    }

    private void Add(WorldLabel label, in Viewpoint view)
    {
        _layout.Arrange(label.Text, Typeface.Of(FontWeight.Heavy), alignment: 0.5f);
        var pose = label.Transform;
        // World size of one em, reduced where the text would be too wide: 5 ems in a MaxWidth of 2
        // allow at most 0.4.
        var em = MathF.Min(label.Size / Typeface.LineHeight, label.MaxWidth / _layout.Size.X);
        var right = (label.FacesCamera ? view.Right : pose.Right) * em * pose.Scale.X;
        var up = (label.FacesCamera ? view.Up : pose.Up) * em * pose.Scale.Y;
        var centre = pose.Position + ((view.Position - pose.Position).Direction() * Lift);
        // Goes in before the letters, which then cover its middle. Its alpha is multiplied by the
        // text's, so both fade together.
        if (label.OutlineColor.A > 0)
            AddLetters(centre, right, up, label.OutlineColor with { A = label.OutlineColor.A * label.Color.A }, OutlineEms);

        AddLetters(centre, right, up, label.Color, 0);
    }

    private void AddLetters(Vector3 centre, Vector3 right, Vector3 up, Color color, float grownBy)
    {
        // The edge threshold is 0.5 for plain letters and falls as they grow, reaching 0 when
        // grownBy equals Spread.
        var vertex = new Vertex { Color = Vertex.Pack(color), Finish = Vertex.Pack(0.5f - (grownBy / (2 * LetterAtlas.Spread)), 0) };
        foreach (var (letter, pen) in _layout.Letters)
        {
            var area = letter.Bounds.Grown(grownBy + 0.05f);
            // Taking off half the layout's size centres the whole text on the label.
            var place = pen + area.Center - (_layout.Size / 2);
            vertex.Position = centre + (right * place.X) + (up * place.Y);
            graphics.StreamForQuad()
                .AddQuad(vertex, right * area.Width / 2, up * area.Height / 2, _atlas.UvOf(letter, area.Min), _atlas.UvOf(letter, area.Max));
        }
    }
}
