namespace LastBell.Tests;

/// <summary>
/// How much of the main camera's picture an object crowds: the share of a grid of sight lines that meet one of its drawn
/// parts between the near plane and a reach. Each part counts as the box round its own shape, and see-through parts do not
/// count. Seen from further off, a piece is a part of the scene, and the lines through its gaps are not counted apart.
/// </summary>
internal static class ViewShare
{
    public static float Of(SceneObject piece, float reach)
    {
        var camera = Camera.Main!;
        var eye = camera.ViewportToWorld(new(0.5f, 0.5f, 0));
        var parts = Opaque(piece).ToList();
        return SightLines.ShareOfView((x, y) =>
        {
            var ahead = camera.ViewportToWorld(new(x, y, 1)) - eye;
            var farthest = reach / ahead.Length();
            return parts.Exists(part => SightLines.Meets(
                part.Box.Min, part.Box.Max, Vector3.Transform(eye, part.ToPart), Vector3.TransformNormal(ahead, part.ToPart), camera.Near, farthest));
        });
    }

    /// <summary>Each part's box and the inverse of its pose in the world.</summary>
    private static IEnumerable<(Extent Box, Matrix4x4 ToPart)> Opaque(SceneObject piece)
    {
        foreach (var renderer in piece.FindAllInChildren<MeshRenderer>().Where(renderer => renderer.Enabled && renderer.Opacity > 0.5f))
        {
            foreach (var part in renderer.Model.Parts.Where(part => (part.Material ?? renderer.BareMaterial).Color.A > 0.5f))
            {
                Matrix4x4.Invert(part.Pose * renderer.Transform.Matrix, out var toPart);
                yield return (part.Solid.Extent, toPart);
            }
        }
    }
}
