namespace LastBell.Tests;

/// <summary>Runs the real scenes with a <see cref="Yard"/> for a course, and plays them through keys and pointer.</summary>
public abstract class GameTest : EngineTest
{
    /// <summary>The stored progress: fill it before a start, read it afterwards. It lasts from one start to the next.</summary>
    protected PreferenceStore Save { get; set; } = new();

    protected CamType CameraType { get; set; } = CamType.Manual;

    /// <summary>Without it, only a pad of 4 by 4 lies under the start.</summary>
    protected bool HasFloor { get; set; } = true;

    /// <summary>Replaces outside services for the next start.</summary>
    protected Func<OutsideServices, OutsideServices> Script { get; set; } = services => services;

    protected static Player Player => RfHolder.Instance.player;

    protected static Vector3 Feet => Player.Transform.Position;

    protected static UIManager Ui => UIManager.Instance;

    protected static ButtonController Hud => Ui.ButtonController;

    protected static PlayerProfile Profile => GameManager.Instance.PlayerProfile;

    protected static Transform View => Camera.Main!.View;

    protected static bool IsAdShowing => Scene.Find<AdCard>() is not null;

    /// <summary>A plain solid box that stands on the spot and reaches ahead of it.</summary>
    protected static SceneObject Block(Spot at, Vector3 size, int layer = Layers.Default) =>
        at.Place("Block").Solid(size * new Vector3(0, 0.5f, 0.5f), size, layer).SceneObject;

    /// <summary>Launches the game and waits for control. The pieces are placed from the start, where the player faces +z.</summary>
    protected void Start(Action<Spot>? pieces = null)
    {
        Launch(pieces);
        Until(() => Scene.Index == SceneIndex.gameplay, limit: 12);
        Seconds(0.5f);
    }

    /// <inheritdoc cref="Start(Action{Spot})"/>
    protected T Start<T>(Func<Spot, T> pieces)
    {
        T built = default!;
        Start(at => { built = pieces(at); });
        return built;
    }

    /// <summary>Launches the game, and leaves it before the first frame of the loading scene.</summary>
    protected void Launch(Action<Spot>? pieces = null) => Restart(
        LastBellGame.Settings(Script(OutsideServices.Offline()), () => Yard.Build(pieces, HasFloor), CameraType) with { Preferences = Save });

    protected void Tap(Key key)
    {
        Input.Tap(key);
        Frames(2);
    }

    protected void Hold(Key key, float seconds)
    {
        Input.Press(key);
        Seconds(seconds);
        Input.Release(key);
        Frames();
    }

    /// <summary>Holds a key until the condition holds, and returns the real seconds that took.</summary>
    protected float HoldUntil(Key key, Func<bool> condition, float limit = 10)
    {
        Input.Press(key);
        var seconds = Until(condition, limit, $"what {key} was held for");
        Input.Release(key);
        Frames();
        return seconds;
    }

    protected void Click(Component control)
    {
        Input.Click(control.Get<UiRect>().ScreenArea.Center);
        Frames(3);
    }

    /// <summary>Drags the view round to face a point, keeping its pitch.</summary>
    protected void Face(Vector3 point) => Turn(YawTo(point), 0);

    /// <summary>Drags until the middle of the screen is on a point.</summary>
    protected void AimAt(Vector3 point)
    {
        // The camera swings round the player as it turns, so it takes a few goes.
        for (var i = 0; i < 12; i++)
        {
            var wanted = Rotations.ToEuler(Rotations.Looking(point - View.Position));
            Turn(YawTo(point), Rotations.Signed(wanted.X - View.Euler.X));
        }
    }

    /// <summary>Drags the view by so many degrees to the right and down.</summary>
    protected void Turn(float right, float down)
    {
        Input.Drag(new Vector2(right, -down) / Tuning.DegreesPerPixel);
        Frames(3);
    }

    /// <summary>Runs straight to a point, whatever its height; stops early if the player dies or the game pauses.</summary>
    protected void WalkTo(Vector3 point, float limit = 10)
    {
        Face(point);
        var way = (point - Feet).Flat();
        HoldUntil(Key.W, () => Vector3.Dot(point - Feet, way) <= 0.1f * way.Length() || Player.isDie || Clock.Scale == 0, limit);
    }

    /// <summary>Jumps from where the player stands, steers to a point and waits for the landing.</summary>
    protected void JumpTo(Vector3 point)
    {
        Face(point);
        Input.Tap(Key.Space);
        Frames();
        WalkTo(point);
        Until(() => Player.isGrounded || Player.isDie || Clock.Scale == 0);
    }

    /// <summary>Sets the player down somewhere, as a test's arrangement.</summary>
    protected void Teleport(Vector3 point)
    {
        Player.PlaceAt(point);
        Frames(2);
    }

    /// <summary>Waits for a panel to open, and presses a key on it: Enter for its main button, Escape to decline.</summary>
    protected void Answer(BaseUI panel, Key key)
    {
        Until(panel.IsVisible, limit: 5);
        Seconds(0.6f);
        Tap(key);
    }

    /// <summary>Sits through the ad that has been asked for, long enough to earn a reward, and closes it.</summary>
    protected void WatchAd()
    {
        Until(() => IsAdShowing, limit: 2);
        Seconds(3.2f);
        Tap(Key.Enter);
        Until(() => !IsAdShowing && !GameLoop.IsSuspended, limit: 2);
        Frames(3);
    }

    /// <summary>After a death: declines the offer, plays again from the checkpoint and waits for control.</summary>
    protected void PlayAgain()
    {
        Until(() => Clock.Scale == 0, limit: 5);
        Seconds(0.6f);
        Tap(Key.Escape);
        Answer(Ui.LoseUi, Key.Enter);
        Seconds(0.6f);
        if (IsAdShowing)
            WatchAd();
    }

    /// <summary>After a death: watches the video and goes on from the spot, shielded.</summary>
    protected void Revive()
    {
        Answer(Ui.ReviveUi, Key.Enter);
        WatchAd();
        Seconds(0.6f);
    }

    private static float YawTo(Vector3 point) =>
        Rotations.Signed(float.RadiansToDegrees(MathF.Atan2(point.X - Feet.X, point.Z - Feet.Z)) - View.Euler.Y);
}
