/*
 * Checks how a joystick and a drag pad on one canvas share keys, mouse and scripted drags. The
 * constructor builds the same layout for each test: a pad that fills the canvas, a stick in its
 * corner and a Fly button that forwards its pointer events to the pad. A DragPad turns arrows and
 * drags into pointers, which the nested Pad listener follows and sums up in Total. Input is queued
 * first and takes effect when frames run.
 */
namespace Morvale.Engine.Tests;

public class SteeringTests : CanvasTest
{
    private readonly SceneObject _hud;
    private readonly Pad _pad;
    private readonly Joystick _stick;

    public SteeringTests()
    {
        _hud = NewCanvas(0);
        _pad = _hud.AddStretched("Pad").Add(new DragPad { ArrowSpeed = new(600, 300) }).SceneObject.Add<Pad>();
        _stick = _hud.AddRect("Stick", Anchor.BottomLeft, 100, 100, 200, 200).Add<Joystick>();
        NewButton(_hud, "Fly", Key.LeftShift).SceneObject.Add(new Forwarder { Target = _pad });
    }

    [Fact]
    public void TheStickFollowsKeysOrMouseAndRestsWhileHiddenOrCovered()
    {
        Input.Press(Key.W);
        Input.Press(Key.A);
        Frames();
        Assert.Equal(Vector2.Normalize(new Vector2(-1, 1)), _stick.Direction);

        _hud.Get<Canvas>().Enabled = false;
        // No frame runs between switching the canvas off and this check, so the direction must
        // drop to zero at once. W stays held throughout and steers again once the canvas is back.
        Assert.Equal(Vector2.Zero, _stick.Direction);
        Frames();
        _hud.Get<Canvas>().Enabled = true;
        Input.Release(Key.A);
        Frames();
        Assert.Equal(Vector2.UnitY, _stick.Direction);

        var dimmer = NewDimmer(1);
        Frames();
        Assert.Equal(Vector2.Zero, _stick.Direction);

        dimmer.SetActive(false);
        Input.Release(Key.W);
        Input.MoveMouse(new Vector2(100, 100));
        Input.Press(PointerButton.Left);
        // The press and the long move fall into the same frame, so the press must count where it
        // happened, on the stick. The pad below it gets nothing.
        Input.MoveMouse(new Vector2(900, 100));
        Frames();
        Assert.Equal(Vector2.UnitX, _stick.Direction);
        Assert.Equal(Vector2.Zero, _pad.Total);
    }

    [Theory]
    [InlineData(PointerButton.Left, 900)]
    [InlineData(PointerButton.Right, 640)]
    public void EitherMouseButtonDragsThePadAndClicksNothing(PointerButton button, float x)
    {
        Input.MoveMouse(new Vector2(x, 360));
        Input.Press(button);
        Input.MoveMouse(new Vector2(x + 10, 365));
        Input.Release(button);
        // This move comes after the release, though before any frame has run, so it must not
        // count: only (10, 5) lies between press and release.
        Input.MoveMouse(Middle);
        Frames(3);

        Assert.Equal(new Vector2(10, 5), _pad.Total);
        Assert.False(_pad.IsPressed);
        AssertHeard();
    }

    [Fact]
    public void ArrowsMouseAndScriptedDragsAddUpWhileAForwardingKeyComesAndGoes()
    {
        Input.Press(Key.Right);
        Input.Press(PointerButton.Right);
        for (var frame = 1; frame <= 6; frame++)
        {
            // The forwarded down overwrites the pointer that Pad follows, and the forwarded up
            // clears IsPressed while the other drags go on. Neither may make the total jump or
            // stall.
            if (frame == 2)
                Input.Press(Key.LeftShift);
            else if (frame == 4)
                Input.Release(Key.LeftShift);

            Input.MoveMouse(new Vector2(0, frame * 3));
            Input.Drag(new Vector2(100, 0));
            Frames();
            // Each frame adds 100 from the scripted drag and 10 from the arrow, which is 600 a
            // second for a sixtieth of a second, and 3 upwards from the mouse. After frame 2 the
            // total is (220, 6).
            AssertNear(new Vector3(110, 3, 0) * frame, new Vector3(_pad.Total, 0));
        }
    }

    [Fact]
    public void APopupKeepsEveryDragFromThePad()
    {
        NewDimmer(1);
        Input.Press(Key.Left);
        Input.Press(PointerButton.Right);
        Input.MoveMouse(Middle);
        Frames(2);
        Assert.Equal(Vector2.Zero, _pad.Total);
    }

    /// <summary>Follows one pointer, as a camera's touch pad does.</summary>
    private sealed class Pad : Component, IPointerListener
    {
        private PointerEvent _last;

        public bool IsPressed { get; private set; }

        public Vector2 Total { get; private set; }

        public void OnPointerDown(PointerEvent e) => (IsPressed, _last) = (true, e);

        public void OnPointerUp(PointerEvent e) => IsPressed = false;

        protected override void OnUpdate()
        {
            if (!IsPressed)
                return;

            // Ids from 0 up are looked up among the touches, any other id means the mouse. Pressed
            // at (900, 360) and now at (910, 365), this adds (10, 5), and the next frame counts on
            // from there.
            var now = _last.Id >= 0 ? Input.Touches[_last.Id] : Input.MousePosition;
            Total += now - _last.Position;
            _last = _last with { Position = now };
        }
    }

    private sealed class Forwarder : Component, IPointerListener
    {
        public required IPointerListener Target { get; init; }

        public void OnPointerDown(PointerEvent e) => Target.OnPointerDown(e);

        public void OnPointerUp(PointerEvent e) => Target.OnPointerUp(e);
    }
}
