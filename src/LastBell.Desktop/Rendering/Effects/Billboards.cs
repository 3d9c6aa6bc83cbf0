namespace LastBell.Desktop;

/// <summary>The outline of a billboard, as Billboard.glsl reads it; each value is from 0 to 1.</summary>
/// <param name="Softness">How much of the radius fades out.</param>
/// <param name="Hole">The radius of the empty middle.</param>
/// <param name="Pinch">0 is a disc, 1 a four-pointed star.</param>
/// <param name="Shine">How far it adds light instead of covering what is behind.</param>
internal readonly record struct Blot(float Softness, float Hole = 0, float Pinch = 0, float Shine = 0)
{
    /// <summary>Fills its whole rectangle.</summary>
    public static readonly Blot Solid = default;
}

/// <summary>Flat, unlit spots of colour: halos, blob shadows and particles.</summary>
internal sealed class Billboards(Graphics graphics) : IDisposable
{
    /// <summary>Clears the rugs and markings that lie on a floor without being solid.</summary>
    private const float BlobLift = 0.06f;

    private static readonly Color BlobColor = Color.Hex(0x141030, 0.42f);

    private readonly ShaderProgram _program = new("BILLBOARD", "Billboard");

    public void Add(Vector3 centre, Vector3 right, Vector3 up, Color color, Blot blot)
    {
        var vertex = new Vertex
        {
            Position = centre,
            Color = Vertex.Pack(color),
            Finish = Vertex.Pack(MathF.Max(blot.Softness, 0.01f), blot.Hole, blot.Pinch, blot.Shine),
        };
        var corner = blot == Blot.Solid ? Vector2.Zero : Vector2.One;
        graphics.Use(_program);
        graphics.StreamForQuad().AddQuad(vertex, right, up, -corner, corner);
    }

    public void AddHalos(in Viewpoint view)
    {
        foreach (var halo in Halo.Running)
        {
            var (centre, radius) = (halo.Transform.Position, halo.Radius * PlacedPart.Largest(halo.Transform.Scale));
            if (!view.Sees(Extent.Around(centre, new Vector3(2 * radius))))
                continue;

            // It stands in front of the lamp that it belongs to, and fades before it can fill the screen.
            var toEye = view.Position - centre;
            var strength = Math.Clamp((toEye.Length() / radius) - 1, 0, 1) * 0.65f;
            var color = halo.Color with { A = halo.Color.A * strength };
            var forward = radius * 0.7f;
            var half = radius * (1 - (forward / MathF.Max(toEye.Length(), radius)));
            Add(centre + (toEye.Direction() * forward), view.Right * half, view.Up * half, color, new Blot(1, Shine: 0.75f));
        }
    }

    public void AddBlobShadows(in Viewpoint view)
    {
        foreach (var blob in BlobShadow.Running)
        {
            if (Vector3.Distance(blob.Transform.Position, view.Position) > Sight.PatternRange || !blob.FindGround(out var ground))
                continue;

            var radius = blob.Radius * float.Lerp(1.3f, 1, MathF.Min(ground.Distance / 4, 1));
            var right = Vector3.Cross(ground.Normal, Vector3.UnitZ).Direction() * radius;
            Add(ground.Point + (ground.Normal * BlobLift), right, Vector3.Cross(right, ground.Normal), BlobColor, new Blot(0.45f));
        }
    }

    public void Dispose() => _program.Dispose();
}
