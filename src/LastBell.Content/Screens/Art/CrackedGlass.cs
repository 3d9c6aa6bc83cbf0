namespace LastBell.Content;

/// <summary>A web of cracks that spreads from one blow to beyond the edges of its rectangle.</summary>
internal sealed class CrackedGlass : MeshGraphic
{
    private const int Spokes = 13;

    private static readonly Vector2 Blow = new(120, 50);
    private static readonly float[] Radii = [0, 36, 100, 200, 350, 600, 1400];

    /// <summary>Of a crack at the blow; further out they are finer.</summary>
    public float Width { get; init; }

    protected override void BuildMesh(List<Vector2> vertices, List<int> indices)
    {
        for (var spoke = 0; spoke < Spokes; spoke++)
        {
            for (var ring = 1; ring < Radii.Length; ring++)
            {
                var width = Width * (1 - (0.1f * ring));
                AddLine(Joint(spoke, ring - 1), Joint(spoke, ring), width);
                if (Scatter(ring, spoke) > (ring * 0.5f) - 1.6f)
                    AddLine(Joint(spoke, ring), Joint((spoke + 1) % Spokes, ring), width * 0.6f);
            }
        }

        void AddLine(Vector2 from, Vector2 to, float width)
        {
            var side = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X)) * width / 2;
            var first = vertices.Count;
            vertices.AddRange([from - side, from + side, to + side, to - side]);
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }
    }

    private static Vector2 Joint(int spoke, int ring)
    {
        var angle = MathF.Tau * (spoke + (0.28f * Scatter(spoke, ring))) / Spokes;
        return Blow + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Radii[ring] * (1 + (0.22f * Scatter(spoke + 5, ring))));
    }

    /// <summary>From -1 to 1, and the same every time: drawing must not use up the game's dice.</summary>
    private static float Scatter(int a, int b) => MathF.Sin((a * a * 7.3f) + (b * 12.9f) + (a * b * 3.1f));
}
