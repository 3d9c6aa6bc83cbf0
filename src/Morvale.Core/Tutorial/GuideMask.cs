namespace Morvale.Core.Runtime.Tutorial;

/// <summary>Covers its rectangle and catches the pointer there, except in a window over one element.</summary>
public sealed class GuideMask : MeshGraphic
{
    private const float SameCornerSquared = 9.99999944e-11f;

    private static readonly Vector2 OffScreen = new(1000, 1000);
    private static readonly int[] FrameTriangles = [0, 1, 2, 2, 3, 0, 3, 2, 4, 4, 5, 3, 6, 7, 5, 5, 4, 6, 7, 6, 1, 1, 0, 7];
    private static readonly Scoped<GuideMask?> Latest = Scoped.ToRun<GuideMask?>(() => null);

    /// <summary>The window, usually a child of the mask.</summary>
    public required UiRect _targetArea;

    private UiRect? _target;
    private Vector2 _targetMin;
    private Vector2 _targetMax;

    public GuideMask() => TakesInput = true;

    /// <summary>The mask that last ran <see cref="Init"/>.</summary>
    public static GuideMask? Self => Latest.Value;

    public Camera? camera { get; private set; }

    public void Init()
    {
        camera = Camera.Main;
        Latest.Value = this;
    }

    /// <summary>Shows the mask with a window where the target is now, or with none. It does not follow the target.</summary>
    public void Play(UiRect? target)
    {
        SceneObject.SetActive(true);
        if (target is not { IsDestroyed: false })
        {
            _target = null;
            _targetArea.AnchoredPosition = OffScreen;
            return;
        }

        _targetArea.AnchorMin = target.AnchorMin;
        _targetArea.AnchorMax = target.AnchorMax;
        _targetArea.Pivot = target.Pivot;

        // Size and screen position, because the target's own offsets count from another parent.
        _targetArea.Size = target.Size;
        _targetArea.ScreenPosition = target.ScreenPosition;
        _target = _targetArea;
        RefreshView();
    }

    public void Close() => SceneObject.SetActive(false);

    public void RefreshView()
    {
        var window = _target is { SceneObject.IsActiveInHierarchy: true } ? _target.AreaWithin(Rect) : default;
        if (IsSame(window.Min, _targetMin) && IsSame(window.Max, _targetMax))
            return;

        (_targetMin, _targetMax) = (window.Min, window.Max);
        MarkDirty();

        static bool IsSame(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < SameCornerSquared;
    }

    /// <summary>Everything is caught but what falls in the window, wherever that stands.</summary>
    public override bool Catches(Vector2 screenPoint) => !_targetArea.Contains(screenPoint);

    protected override void OnLateUpdate() => RefreshView();

    protected override void BuildMesh(List<Vector2> vertices, List<int> indices)
    {
        var outer = Rect.Area;
        var window = Engine.Rect.Between(_targetMin, _targetMax);
        vertices.AddRange(
            outer.Min,
            window.Min,
            window.At(Anchor.BottomRight),
            outer.At(Anchor.BottomRight),
            window.Max,
            outer.Max,
            window.At(Anchor.TopLeft),
            outer.At(Anchor.TopLeft));
        indices.AddRange(FrameTriangles);
    }
}
