/*
 * Checks where canvases put their rectangles, what they draw and in what order, along with sliders
 * and the geometry of figures. The layout tests build a small tree with the helpers of CanvasTest
 * and compare screen areas, local positions or the list from Drawn. Screen positions count up and
 * to the right from the bottom left, while a local position is the pivot's offset from the
 * parent's centre.
 */
namespace Morvale.Engine.Tests;

public class CanvasLayoutTests : CanvasTest
{
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(960, 720, 0.75f)]
    [InlineData(2520, 1080, 1.5f)]
    public void TheReferenceAreaFitsEveryScreenAndAnchorsFollowItsCorners(float width, float height, float scale)
    {
        var canvas = NewCanvas(0);
        var whole = canvas.AddRect("Whole", Anchor.Center, 0, 0, 1280, 720).Get<UiRect>();
        var corner = canvas.AddRect("Corner", Anchor.TopRight, -60, -40, 100, 60).Get<UiRect>();
        Device.ScreenSize = new Vector2(width, height);

        // The smaller of the two ratios sets the scale: 2520 x 1080 allows 1.97 across but only
        // 1.5 up.
        Assert.Equal(Rect.Around(Device.ScreenSize / 2, Canvas.ReferenceSize * scale), whole.ScreenArea);
        // The rect's centre is 60 and 40 in from the corner and its half size is 50 and 30, which
        // leaves 10 each way.
        Assert.Equal(Device.ScreenSize - new Vector2(10 * scale), corner.ScreenArea.Max);
    }

    [Fact]
    public void OffsetsSizeAndLocalPositionDescribeTheSameRectangle()
    {
        var parent = NewCanvas(0).AddRect("Parent", Anchor.BottomLeft, 200, 100, 400, 200);
        var rect = parent.AddChild("Child").Add(new UiRect { Pivot = Anchor.TopLeft, OffsetMin = new(10, 20), OffsetMax = new(-30, -40) });
        // The parent spans 0 to 400 by 0 to 200, so the offsets put the edges at 10, 20, 370 and
        // 160. The top left pivot is then 190 left of the parent's centre and 60 above it.
        Assert.Equal(new Rect(10, 20, 360, 140), rect.ScreenArea);
        Assert.Equal(new Vector2(-190, 60), rect.LocalPosition);

        rect.Size = new Vector2(50, 30);
        rect.LocalPosition = Vector2.Zero;
        Assert.Equal(new Rect(200, 70, 50, 30), rect.ScreenArea);

        parent.Transform.LocalScale = new Vector3(2);
        rect.ScreenPosition = new Vector2(300, 100);
        // In the parent's own units, measured from its centre: 100 pixels to the right are 50 at
        // scale 2.
        Assert.Equal(new Rect(50, -30, 50, 30), rect.AreaWithin(parent.Get<UiRect>()));
    }

    [Fact]
    public void AGridWrapsCentresItsRowsAndClosesGaps()
    {
        var grid = NewCanvas(0).AddRect("Grid", Anchor.Center, 0, 0, 500, 500);
        grid.Add(new LayoutGroup { Kind = LayoutKind.Grid, Columns = 2, Spacing = new(10, 20) });
        var cells = Enumerable.Range(0, 4).Select(i => grid.AddRect($"{i}", Anchor.Top, 0, 0, 100, 40).Get<UiRect>()).ToList();
        cells[1].SceneObject.SetActive(false);
        cells.RemoveAt(1);
        Frames();

        // Columns are 110 apart and rows 60. The hidden cell takes no place, so three are left and
        // the last is centred alone in its row.
        Assert.Equal([new(-55, 30), new(55, 30), new Vector2(0, -30)], cells.Select(cell => cell.LocalPosition));
    }

    [Fact]
    public void GraphicsAreDrawnByCanvasOrderThenByHierarchy()
    {
        var high = NewCanvas(5).Add<Image>();
        var low = NewCanvas(1);
        var lifted = NewCanvas(9, low).Add<Image>();
        var inPlace = low.AddChild("Nested").Add<Canvas>().SceneObject.Add<Image>();
        var last = low.AddChild("Last").Add<Image>();
        // The nested canvas that was given no order is drawn in its parent's place; the one with
        // order 9 leaves it and comes last.
        Assert.Equal([inPlace, last, high, lifted], Drawn());

        inPlace.Get<Canvas>().Enabled = false;
        high.SceneObject.Add(new UiGroup { Alpha = 0 });
        Assert.Equal([last, lifted], Drawn());
    }

    [Fact]
    public void ASwitchedOffCanvasDrawsAndTakesNothingWhileItsObjectsRun()
    {
        var canvas = NewCanvas(0);
        var button = NewButton(NewCanvas(3, canvas), "A", Key.F);
        canvas.Get<Canvas>().Enabled = false;
        Click(Middle);
        Tap(Key.F);

        Assert.Empty(Drawn());
        AssertHeard();
        Assert.True(button.IsRunning);
    }

    [Fact]
    public void APinnedCanvasStaysUprightOverItsPointAndHidesBehindTheCameraOrAWall()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        var bar = NewCanvas(0);
        bar.Get<UiRect>().SizeDelta = new Vector2(100, 20);
        bar.Add(new WorldPin { FullSizeDepth = 10, HiddenBy = LayerMask.Of(0) });
        bar.Add<Image>();
        (bar.Transform.Position, bar.Transform.Euler) = (new Vector3(0, 0, 10), new Vector3(30, 70, 0));
        Frames();
        // The bar is at FullSizeDepth from the camera, so it has its full size, and its own
        // rotation does not skew it.
        Assert.Equal(Rect.Around(Middle, new Vector2(100, 20)), bar.Get<UiRect>().ScreenArea);
        Assert.Single(Drawn());

        camera.Transform.Position = new Vector3(0, 0, 11);
        Frames();
        Assert.Empty(Drawn());

        camera.Transform.Position = new Vector3(0, 0, -5);
        new SceneObject("Wall").Add(new BoxCollider { Size = Vector3.One });
        Frames();
        Assert.Empty(Drawn());
    }

    [Fact]
    public void ASliderKeepsAValueThatIsSetBeforeItsMaximumAndTweensItsBar()
    {
        var bar = NewCanvas(0).Add<Image>();
        // Initialisers run in the order written, so Value is set while Max still has its default.
        var slider = bar.SceneObject.Add(new Slider { Bar = bar, Value = 30, Max = 40 });
        Assert.Equal(0.75f, bar.Fill);

        slider.ValueTo(10, 0.5f);
        Seconds(0.6f);
        Assert.Equal(0.25f, bar.Fill);
    }

    [Fact]
    public void FiguresCombineAndTransformWithTrueDistances()
    {
        var notched = (Figure.Polygon((0, 0), (20, 0), (20, 20), (0, 20)) - Figure.Circle(20, 10, 5)).Scaled(2).Turned(90);
        // Scaling and turning leave a square from x = -40 to 0 and y = 0 to 40, with a notch of
        // radius 10 centred on (-20, 40). The first point is 4 inside the lower edge; the second
        // is 4 from the notch's centre, so 6 outside the figure.
        Assert.Equal(-4, notched.DistanceTo(new Vector2(-20, 4)), 0.001f);
        Assert.Equal(6, notched.DistanceTo(new Vector2(-20, 36)), 0.001f);
        Assert.Equal(-40, notched.Bounds.X, 0.001f);
    }
}
