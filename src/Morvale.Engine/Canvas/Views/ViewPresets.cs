/*
 * Builds four shared animations and looks them up by direction, category and name; the names must
 * match exactly, and an unknown pair gives null.
 */
namespace Morvale.Engine;

/// <summary>Ready-made view animations.</summary>
public static class ViewPresets
{
    public const string DefaultCategory = "Uncategorized";
    public const string DefaultName = "DefaultPreset";

    public static readonly ViewAnimation FadeIn = new(ViewDirection.In) { Fade = new(0.2f) };
    public static readonly ViewAnimation FadeOut = new(ViewDirection.Out) { Fade = new(0.15f) };
    /// <summary>
    /// FadeIn must stay declared above, as static fields are set in text order. The fade ends at
    /// 0.2 seconds and the scale at 0.28, which is the total duration.
    /// </summary>
    public static readonly ViewAnimation PopIn = FadeIn with { Scale = new(0.28f, Ease.OutBack), AwayScale = 0.7f };
    public static readonly ViewAnimation PopOut = FadeOut with { Scale = new(0.15f, Ease.InQuad), AwayScale = 0.85f };

    public static ViewAnimation? Find(ViewDirection direction, string category, string name) => (category, name) switch
    {
        (DefaultCategory, DefaultName) => direction == ViewDirection.In ? FadeIn : FadeOut,
        ("Popup", "Pop") => direction == ViewDirection.In ? PopIn : PopOut,
        _ => null,
    };
}
