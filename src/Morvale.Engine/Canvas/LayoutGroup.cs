namespace Morvale.Engine;

public enum LayoutKind
{
    Row,
    Column,
    Grid,
}

/// <summary>Places its active children side by side, from the left and from the top, each at its own size.</summary>
public sealed class LayoutGroup : Component
{
    public LayoutKind Kind { get; set; }

    public Vector2 Spacing { get; set; }

    /// <summary>Children in each row of a grid.</summary>
    public int Columns { get; set; } = 1;

    /// <summary>Where the whole block, and each row in it, sits in this object's rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    protected internal override void OnEnable() => Arrange();

    protected internal override void OnLateUpdate() => Arrange();

    private void Arrange()
    {
        var height = -Spacing.Y;
        for (var next = 0; MeasureRow(ref next) is { } row;)
            height += row.Y + Spacing.Y;

        var top = height * (1 - Alignment.Y);
        for (int first = 0, next = 0; MeasureRow(ref next) is { } row; first = next)
        {
            var left = -row.X * Alignment.X;
            for (var i = first; i < next; i++)
            {
                if (Member(i) is not { } child)
                    continue;

                var size = child.SizeDelta;
                child.AnchorMin = child.AnchorMax = Alignment;
                child.AnchoredPosition = new Vector2(left, top - ((row.Y + size.Y) / 2)) + (size * child.Pivot);
                left += size.X + Spacing.X;
            }

            top -= row.Y + Spacing.Y;
        }
    }

    /// <summary>The size of the row that starts at a child, if any is left; moves on to the child after it.</summary>
    private Vector2? MeasureRow(ref int next)
    {
        var capacity = Kind switch { LayoutKind.Row => int.MaxValue, LayoutKind.Column => 1, _ => Columns };
        var (size, count) = (new Vector2(-Spacing.X, 0), 0);
        for (; next < SceneObject.Children.Count && count < capacity; next++)
        {
            if (Member(next) is not { } child)
                continue;

            size = new Vector2(size.X + child.SizeDelta.X + Spacing.X, MathF.Max(size.Y, child.SizeDelta.Y));
            count++;
        }

        return count > 0 ? size : null;
    }

    private UiRect? Member(int index) => SceneObject.Children[index] is { IsActive: true } child ? child.Find<UiRect>() : null;
}
