namespace Morvale.Engine;

/// <summary>Where an area's grid lies. Its space starts at the box's lowest corner and turns with the area.</summary>
internal sealed class NavFrame
{
    private readonly Vector3 _origin;
    private readonly Quaternion _rotation;

    public NavFrame(NavArea area)
    {
        var size = Vector3.Abs(area.Size * area.Transform.Scale);
        _rotation = Rotations.Looking(area.Transform.Forward.Flat());
        _origin = area.Transform.ToWorld(area.Center) - (size / 2).RotatedBy(_rotation);
        CellSize = area.CellSize;
        Width = (int)MathF.Round(size.X / CellSize);
        Depth = (int)MathF.Round(size.Z / CellSize);
        Height = size.Y;
    }

    public float CellSize { get; }

    /// <summary>Cells along x.</summary>
    public int Width { get; }

    /// <summary>Cells along z.</summary>
    public int Depth { get; }

    public float Height { get; }

    public Vector3 ToLocal(Vector3 world) => (world - _origin).RotatedBy(Quaternion.Conjugate(_rotation));

    public Quaternion ToLocal(Quaternion world) => Quaternion.Conjugate(_rotation) * world;

    public Vector3 ToWorld(Vector3 local) => _origin + local.RotatedBy(_rotation);

    /// <summary>A local point seen from above, measured in cells.</summary>
    public Vector2 ToCells(Vector3 local) => new Vector2(local.X, local.Z) / CellSize;

    public Vector3 FromCells(Vector2 cells, float height) => new(cells.X * CellSize, height, cells.Y * CellSize);

    public bool Contains(Vector2 cells) => cells.X >= 0 && cells.Y >= 0 && cells.X < Width && cells.Y < Depth;
}
