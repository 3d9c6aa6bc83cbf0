/*
 * Checks a tutorial mask that covers the screen except for a window over its target. Two real
 * buttons lie beneath the overlay, so clicking both shows where the pointer gets through. The
 * drawn frame is checked separately, by its vertices and by the area of its triangles.
 */
using Morvale.Core.Runtime.Tutorial;

namespace Morvale.Core.Tests;

public sealed class GuideMaskTests : EngineTest
{
    private readonly List<string> _clicked = [];
    private readonly UiRect _play;
    private readonly UiRect _shop;
    private readonly GuideMask _mask;

    public GuideMaskTests()
    {
        // Makes screen pixels differ from canvas units, so that a missing conversion shows up.
        Device.ScreenSize = Canvas.ReferenceSize * 1.5f;
        var screen = new SceneObject("Screen");
        screen.AddCanvas(0);
        _play = MakeButton(screen.AddRect("Panel", Anchor.TopRight, -240, -160, 220, 120).AddStretched("Play", margin: 10));
        _shop = MakeButton(screen.AddRect("Shop", Anchor.Center, -200, 0, 100, 100));
        var overlay = screen.AddStretched("Guide");
        _mask = overlay.Add(new GuideMask { _targetArea = overlay.AddStretched("Window").Get<UiRect>() });
        _mask.Close();
    }

    [Fact]
    public void Clicks_pass_through_the_window_only()
    {
        _mask.Play(_play);
        Assert.Equal(["Play"], ClickBoth());

        _mask.Play(_shop);
        Assert.Equal(["Shop"], ClickBoth());

        // The window is moved by hand while the target stays Shop: clicks follow the window.
        _mask._targetArea.ScreenPosition = _play.ScreenPosition;
        Assert.Equal(["Play"], ClickBoth());

        _mask.Play(null);
        Assert.Empty(ClickBoth());

        // The window lets the pointer through wherever it is moved, even with no target.
        _mask._targetArea.ScreenPosition = _shop.ScreenPosition;
        Assert.Equal(["Shop"], ClickBoth());

        _mask.Close();
        Assert.Equal(["Play", "Shop"], ClickBoth());
    }

    [Fact]
    public void The_frame_covers_all_but_the_place_where_the_target_was()
    {
        _mask.Play(_play);
        // The target moves after Play, and the hole must stay behind.
        _play.AnchoredPosition += new Vector2(50);
        Frames();
        // Positions count from the canvas centre. The corner (640, 360) plus (-240, -160) puts the
        // button's centre at (400, 200); half of 200 by 100 each way gives these two corners.
        Assert.Equal((new Vector2(300, 150), new Vector2(500, 250)), (_mask.Vertices[1].Round(2), _mask.Vertices[4].Round(2)));
        Assert.Equal((1280 * 720) - (200 * 100), CoveredArea(), 1f);

        _mask._targetArea.SetWidth(100);
        Frames();
        Assert.Equal((1280 * 720) - (100 * 100), CoveredArea(), 1f);

        // Without a target the frame has no hole and covers the full canvas.
        _mask.Play(null);
        Frames();
        Assert.Equal(1280 * 720, CoveredArea(), 1f);
    }

    /// <summary>
    /// Half the cross product of two sides is a triangle's area; the absolute value makes the
    /// winding irrelevant. Overlapping triangles would be counted twice and spoil the sum.
    /// </summary>
    private float CoveredArea() => _mask.Indices
        .Select(index => _mask.Vertices[index])
        .Chunk(3)
        .Sum(corners => MathF.Abs(Vector2.Cross(corners[1] - corners[0], corners[2] - corners[0])) / 2);

    /// <summary>
    /// Returns the shared list itself, which the next call empties, so check the result first.
    /// </summary>
    private List<string> ClickBoth()
    {
        _clicked.Clear();
        foreach (var button in new[] { _play, _shop })
        {
            Input.Click(button.ScreenPosition);
            Frames(3);
        }

        return _clicked;
    }

    private UiRect MakeButton(SceneObject button)
    {
        button.Add<Image>();
        button.Add<Button>().Clicked += () => _clicked.Add(button.Name);
        return button.Get<UiRect>();
    }
}
