namespace Morvale.Engine;

/// <summary>
/// Shows the graphics on and below its object. Switched off, it and the canvases inside it draw nothing and take nothing,
/// while their objects stay active.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The area in canvas units that every screen shows at least; a wider or taller screen shows more.</summary>
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    private static readonly Scoped<List<Canvas>> RunningCanvases = Scoped.ToRun(() => new List<Canvas>());

    private int? _order;

    /// <summary>Pixels in a canvas unit.</summary>
    public static float Scale => MathF.Min(Device.ScreenSize.X / ReferenceSize.X, Device.ScreenSize.Y / ReferenceSize.Y);

    /// <summary>Higher is on top. A canvas inside another that is given no order is drawn in its place in that one.</summary>
    public int Order
    {
        get => _order ?? Outer?.Order ?? 0;
        set => _order = value;
    }

    /// <summary>Switched on, like every canvas around it, and in view if it is pinned to the world.</summary>
    public bool IsShowing => IsRunning && Outer is null or { IsShowing: true } && Find<WorldPin>() is null or { IsInView: true };

    internal static List<Canvas> Running => RunningCanvases.Value;

    internal bool IsSortedAlone => _order is not null || Outer is null;

    private Canvas? Outer => SceneObject.Parent?.FindInParents<Canvas>();

    protected internal override void OnCreate() => SceneObject.GetOrAdd<UiRect>();

    protected internal override void OnEnable() => Running.Add(this);

    protected internal override void OnDisable() => Running.Remove(this);
}
