/*
 * Maps banner places to anchors through AnchorOf, whose null lets each public method choose its
 * own fallback. MREC places, some of which lie between the anchors, become coordinates instead:
 * GetPositionBannerExtra works in pixels and converts to density-independent units at the end.
 */
namespace Morvale.Ads;

/// <summary>Turns the position settings into the mediation service's anchors and coordinates.</summary>
public static class ExtensionMediationModule
{
    public static readonly Vector2 MrecSize = new(300, 250);

    /// <summary>
    /// CustomPos, which has no anchor, falls back to the bottom centre here and to the middle in
    /// GetAdViewPosition.
    /// </summary>
    public static AdAnchor GetBannerPosition(this BannerPos pos) => AnchorOf(pos) ?? AdAnchor.BottomCenter;

    public static AdAnchor GetAdViewPosition(this BannerPos pos) => AnchorOf(pos) ?? AdAnchor.Centered;

    /// <summary>A view's top-left corner, measured from the screen's. It and the size are in units of <paramref name="density"/> pixels.</summary>
    public static Vector2 GetPositionBannerExtra(this BannerExtraPos bannerExtraPos, Vector2 size, float density)
    {
        var screen = Device.ScreenSize;
        // The furthest corner that keeps the view on screen: 1080 by 1920 pixels at density 3 with
        // MrecSize gives (180, 1170), and half of that centres the view.
        var far = screen - size * density;
        var middle = far / 2;
        // Added to or taken from the middle corner, this puts the view's centre a quarter of the
        // screen away from the screen's centre.
        var quarter = screen / 4;
        var pixels = bannerExtraPos switch
        {
            BannerExtraPos.TopCenter => new Vector2(middle.X, 0),
            BannerExtraPos.BottomCenter => new Vector2(middle.X, far.Y),
            BannerExtraPos.CenterLeft => new Vector2(0, middle.Y),
            BannerExtraPos.CenterRigh => new Vector2(far.X, middle.Y),
            BannerExtraPos.Centered => middle,
            BannerExtraPos.TopCenterCenter => new Vector2(middle.X, middle.Y - quarter.Y),
            BannerExtraPos.BottomCenterCenter => new Vector2(middle.X, middle.Y + quarter.Y),
            BannerExtraPos.CenterCenterLeft => new Vector2(middle.X - quarter.X, middle.Y),
            BannerExtraPos.CenterCenterRigh => new Vector2(middle.X + quarter.X, middle.Y),
            BannerExtraPos.TopRight => new Vector2(far.X, 0),
            BannerExtraPos.BottomLeft => new Vector2(0, far.Y),
            BannerExtraPos.BottomRight => far,
            _ => Vector2.Zero,
        };
        return pixels / density;
    }

    /// <summary>
    /// Pairs members by name, because the two enums are ordered differently and a numeric cast
    /// would give another place.
    /// </summary>
    private static AdAnchor? AnchorOf(BannerPos pos) => pos switch
    {
        BannerPos.TopCenter => AdAnchor.TopCenter,
        BannerPos.BottomCenter => AdAnchor.BottomCenter,
        BannerPos.TopLeft => AdAnchor.TopLeft,
        BannerPos.TopRight => AdAnchor.TopRight,
        BannerPos.Centered => AdAnchor.Centered,
        BannerPos.CenterLeft => AdAnchor.CenterLeft,
        BannerPos.CenterRight => AdAnchor.CenterRight,
        BannerPos.BottomLeft => AdAnchor.BottomLeft,
        BannerPos.BottomRight => AdAnchor.BottomRight,
        _ => null,
    };
}
