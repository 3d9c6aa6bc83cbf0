namespace Morvale.Services;

/// <summary>The banner placeholder: a slim strip that lists the controls and lets every click through.</summary>
internal sealed class AdStrip
{
    private const float Height = 26;

    /// <summary>The row is laid out with key caps at their usual size, then shrunk to fit the strip.</summary>
    private const float RowScale = 0.82f;

    private const float TextSize = 16;
    private const float LetterWidth = 8.8f;
    private const float EntryGap = 24;

    private readonly Image _strip;

    public AdStrip(SceneObject canvas, IReadOnlyList<ControlHint> controls)
    {
        _strip = canvas.AddRect("Strip", Anchor.Bottom, 0, 0, Canvas.ReferenceSize.X, Height).Add(new Image { Color = UiTheme.Ink });
        var row = _strip.SceneObject.AddRect("Controls", Anchor.Center, 0, 0, 0, Height);
        row.Transform.LocalScale = new Vector3(RowScale);
        AddText(row, AdArt.Title, UiTheme.Gold, extraWidth: 40);
        var entries = new List<(ControlHint, SceneObject[])>();
        foreach (var control in controls)
        {
            SceneObject[] parts = [.. control.Keys.Select(key => row.AddKeyCap(key, Anchor.Center)), AddText(row, control.Action, Color.White, EntryGap)];
            entries.Add((control, parts));
        }

        row.Add(new Legend { Entries = entries });
        row.Add(new LayoutGroup { Kind = LayoutKind.Row, Spacing = new Vector2(4, 0) });
    }

    public AdAnchor Place
    {
        get;
        set
        {
            field = value;
            Arrange();
        }
    }

    /// <summary>Otherwise the strip is as wide as the reference screen.</summary>
    public bool SpansScreen
    {
        get;
        set
        {
            field = value;
            Arrange();
        }
    }

    public Color Background
    {
        set => _strip.Color = value;
    }

    /// <summary>In canvas units from the screen's top-left corner.</summary>
    public (Vector2 Corner, Vector2 Size) Layout
    {
        get
        {
            var area = _strip.Rect.ScreenArea;
            return (new Vector2(area.Min.X, Device.ScreenSize.Y - area.Max.Y) / Canvas.Scale, area.Size / Canvas.Scale);
        }
    }

    private static SceneObject AddText(SceneObject row, string text, Color color, float extraWidth) =>
        row.AddRect(text, Anchor.Center, 0, 0, text.Length * LetterWidth + extraWidth, Height)
            .Add(new Label { Text = text, Size = TextSize, Weight = FontWeight.Bold, Color = color, Alignment = Anchor.Left })
            .SceneObject;

    private void Arrange()
    {
        var (row, column) = Math.DivRem((int)Place, 3);
        var rect = _strip.Rect;
        rect.Pivot = new Vector2(column / 2f, 1 - row / 2f);
        rect.AnchorMin = SpansScreen ? rect.Pivot with { X = 0 } : rect.Pivot;
        rect.AnchorMax = SpansScreen ? rect.Pivot with { X = 1 } : rect.Pivot;
        rect.SizeDelta = new Vector2(SpansScreen ? 0 : Canvas.ReferenceSize.X, Height);
    }

    /// <summary>Lists only the entries that fit the moment; the row closes up behind the others before it is drawn.</summary>
    private sealed class Legend : Component
    {
        public required List<(ControlHint Hint, SceneObject[] Parts)> Entries;

        protected override void OnUpdate()
        {
            foreach (var (hint, parts) in Entries)
            {
                var isShown = hint.IsShown();
                foreach (var part in parts)
                    part.SetActive(isShown);
            }
        }
    }
}
