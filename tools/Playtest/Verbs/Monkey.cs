namespace LastBell.Playtest;

/// <summary>
/// Hammers keys, clicks and drags at random in every stage, from its checkpoint and from somewhere along its way, for two minutes
/// of game time each, and checks that the game stays whole and always lets the player back in.
/// </summary>
public sealed class Monkey
{
    private const float RompSeconds = 120;
    private const float BoutSeconds = 20;

    /// <summary>Presses and clicks that may be spent on leading back into the game.</summary>
    private const int MostPressesOut = 150;

    /// <summary>Frames that may pass without game time, and off the course, before the game counts as stuck.</summary>
    private const int MostStillFrames = 60 * 60;

    /// <summary>How far under the player the world must go on: past the highest jump, launch or flight over it.</summary>
    private const float Depth = 1000;

    /// <summary>How often each is held, out of 100. The debug console's key is left out, as it leads to cheats.</summary>
    private static readonly (Key Key, int Chance)[] Keys =
    [
        (Key.W, 70), (Key.A, 20), (Key.D, 20), (Key.S, 8), (Key.Space, 50), (Key.LeftShift, 60), (Key.LeftControl, 5),
        (Key.F, 30), (Key.G, 15), (Key.Q, 3), (Key.E, 3), (Key.Tab, 1), (Key.Escape, 2), (Key.Enter, 30),
        (Key.Left, 8), (Key.Right, 8), (Key.Up, 5), (Key.Down, 5),
    ];

    private readonly CanvasStack _canvas = new(CanvasPurpose.Input);
    private readonly List<Vector2> _controls = [];
    private readonly Session _session;
    private readonly Random _random;
    private readonly Tally _tally;
    private List<BaseUI> _panels = [];
    private List<Body> _bodies = [];
    private double _courseSeconds;
    private int _framesPausedUnseen;
    private int _framesSuspendedUnseen;
    private int _stillFrames;
    private int _boosters;
    private bool _wasSuspended;
    private bool _wasDead;

    private Monkey(Session session, Random random, Tally tally) => (_session, _random, _tally) = (session, random, tally);

    private static bool HasControl =>
        IsOnCourse
        && Pilot.Player is { IsRunning: true, isDie: false, isCannotMove: false, playerMove.useJoystick: true }
        && UIManager.Instance.ButtonController.IsVisible()
        && FollowPlayer.Instance.target is not null
        && Camera.Main!.Holder is null
        && Clock.Scale > 0
        && !GameLoop.IsSuspended;

    private static bool IsOnCourse => Scene.Index == SceneIndex.gameplay && !Scene.IsNew;

    private bool IsPanelShowing => _panels.Exists(panel => !panel.IsDestroyed && panel.IsVisible());

    public static Outcome Run(Options options, TextWriter progress)
    {
        var tally = new Tally();
        foreach (var stage in StageRun.Stages(options))
        {
            var random = new Random((options.Seed * 100) + stage);
            var rehearsal = new StageRun(stage, options, TextWriter.Null);
            rehearsal.Play();
            string?[] problems = [Try(stage, 1), Try(stage, random.Next(rehearsal.Moments) + 1)];
            tally.Cases += problems.Length;
            tally.Failed += problems.OfType<string>().Count();
            progress.WriteLine($"stage {stage}: {string.Join(" / ", problems.Select(problem => problem ?? "whole"))}");

            string? Try(int stage, int takeOverAt)
            {
                var run = new StageRun(stage, options, TextWriter.Null);
                run.At(takeOverAt, () => throw new OperationCanceledException());
                try
                {
                    return run.Play();
                }
                catch (OperationCanceledException)
                {
                    return new Monkey(run.Session, random, tally).Romp();
                }
            }
        }

        return tally.Outcome();
    }

    private string? Romp()
    {
        try
        {
            Refresh();
            while (_courseSeconds < RompSeconds)
            {
                for (var end = _courseSeconds + BoutSeconds; _courseSeconds < end;)
                    Flail();

                RegainControl();
            }

            return null;
        }
        catch (RouteFailure failure)
        {
            return $"{failure.Message} (at {Pilot.Position}, checkpoint {Session.CheckPoint}, {_courseSeconds:F1} s in)";
        }
        finally
        {
            _tally.LeastSeconds = Math.Min(_tally.LeastSeconds, _courseSeconds);
        }
    }

    private void Flail()
    {
        foreach (var (key, chance) in Keys)
        {
            if (_random.Next(100) < chance)
                Input.Press(key);
            else
                Input.Release(key);
        }

        var button = _random.Next(2) == 0 ? PointerButton.Left : PointerButton.Right;
        switch (_random.Next(13))
        {
            case 0:
                Input.Click(AnyPoint());
                break;
            case 1 or 2 when Control(buttonsOnly: false) is { } control:
                // A click on a button, the stick or the pad, where a player would aim it.
                Input.Click(control);
                _tally.Clicks++;
                break;
            case 3 when Control(buttonsOnly: false) is { } control:
                // The start of a drag from a control; the moves that follow carry it on.
                Input.MoveMouse(control);
                Input.Press(PointerButton.Left);
                _tally.Drags++;
                break;
            case 4:
                Input.Press(button);
                break;
            case 5 or 6:
                Input.MoveMouse(AnyPoint());
                break;
            case 7:
                Input.Drag(new Vector2(_random.NextSingle() - 0.5f, _random.NextSingle() - 0.5f) * 400);
                break;
            case 8 when _random.Next(10) == 0:
                // The window loses the focus, which lets go of everything without a click.
                Input.ReleaseAll();
                break;
            default:
                Input.Release(button);
                break;
        }

        Watch(_random.Next(1, 40));
        if (Clock.Scale == 0 && _random.Next(20) == 0)
            RegainControl();
    }

    // Enter confirms, Escape declines, and the buttons on show are clicked; between them they must lead out of every state.
    private void RegainControl()
    {
        Input.ReleaseAll();
        for (var press = 0; !HasControl; press++)
        {
            if (press > MostPressesOut)
                throw new RouteFailure("No button leads back into the game.");

            if (press % 4 == 3 && Control(buttonsOnly: true) is { } button)
                Input.Click(button);
            else if (GameLoop.IsSuspended || IsPanelShowing)
                Input.Tap(press % 4 == 2 ? Key.Escape : Key.Enter);

            Watch(frames: 20);
        }
    }

    private void Watch(int frames)
    {
        for (; frames > 0; frames--)
        {
            var timeBefore = Clock.Time;
            _session.Step();
            if (_session.FirstError is { } error)
                throw new RouteFailure($"The game reported {error}");

            var passed = IsOnCourse ? Clock.Time - timeBefore : 0;
            _courseSeconds += passed;
            _stillFrames = passed > 0 ? 0 : _stillFrames + 1;
            if (_stillFrames > MostStillFrames)
                throw new RouteFailure(IsOnCourse ? "Game time has stood still for a minute." : "The course never came back.");

            if (_session.Frames % 30 == 0)
                Refresh();

            if (IsOnCourse)
                Inspect();
        }
    }

    private void Inspect()
    {
        var player = Pilot.Player;
        var view = Camera.Main!.View;
        if (!IsFinite(Pilot.Position, player.rb.Velocity, view.Position, view.Forward, player.Transform.Forward)
            || !float.IsFinite(Camera.Main.ViewFieldOfView))
        {
            throw new RouteFailure("The player's or the camera's pose is not a number.");
        }

        if (_bodies.Find(body => !body.IsDestroyed && !IsFinite(body.Position, body.Velocity, body.AngularVelocity)) is { } lost)
            throw new RouteFailure($"The body of {lost.SceneObject.Name} is not a number.");

        if (player.IsRunning && !IsAboveGround(player))
            throw new RouteFailure("The player is outside the world.");

        var isPanelShowing = IsPanelShowing;
        _framesPausedUnseen = Clock.Scale == 0 && !GameLoop.IsSuspended && !isPanelShowing ? _framesPausedUnseen + 1 : 0;
        if (_framesPausedUnseen > 1)
            throw new RouteFailure("The game is paused without a panel.");

        _framesSuspendedUnseen = GameLoop.IsSuspended && Scene.Find<AdCard>() is null ? _framesSuspendedUnseen + 1 : 0;
        if (_framesSuspendedUnseen > 1)
            throw new RouteFailure("The game is suspended without an ad card.");

        Count(player);
    }

    private void Count(Player player)
    {
        var boosters = player.playerBooster.BoosterTypes.Count;
        _tally.Boosters += Math.Max(0, boosters - _boosters);
        _tally.Ads += GameLoop.IsSuspended && !_wasSuspended ? 1 : 0;
        _tally.Deaths += player.isDie && !_wasDead ? 1 : 0;
        (_boosters, _wasSuspended, _wasDead) = (boosters, GameLoop.IsSuspended, player.isDie);
    }

    // Panels and bodies come and go with scene loads and pools.
    private void Refresh()
    {
        if (!IsOnCourse)
            return;

        _panels = Scene.FindAll<BaseUI>().FindAll(panel => panel is not ButtonController);
        _bodies = Scene.FindAll<Body>();
    }

    private Vector2 AnyPoint() => Device.ScreenSize * new Vector2(_random.NextSingle(), _random.NextSingle());

    /// <summary>A point inside a button, stick or pad that takes presses now, if one is showing.</summary>
    private Vector2? Control(bool buttonsOnly)
    {
        _controls.Clear();
        foreach (var item in _canvas.Collect())
        {
            var graphic = item.Graphic;
            var isButton = graphic.Find<Button>() is { IsRunning: true, IsInteractable: true };
            if (isButton || (!buttonsOnly && (graphic.Find<Joystick>() ?? (Control?)graphic.Find<DragPad>()) is { IsRunning: true }))
                _controls.Add(Vector2.Transform(item.Area.At(new Vector2(0.3f + (0.4f * _random.NextSingle()), 0.3f + (0.4f * _random.NextSingle()))), item.ToScreen));
        }

        return _controls.Count == 0 ? null : _controls[_random.Next(_controls.Count)];
    }

    // As wide as the player, since one that stands on an edge or in a doorway's seam has nothing right under its middle.
    private static bool IsAboveGround(Player player)
    {
        var radius = player.collider.Radius;
        return Physics.CastSphere(Pilot.Position + (Vector3.UnitY * (radius + 1)), radius, -Vector3.UnitY, Depth, Masks.Targets, out _);
    }

    private static bool IsFinite(params ReadOnlySpan<Vector3> vectors)
    {
        foreach (var vector in vectors)
        {
            if (!float.IsFinite(vector.X) || !float.IsFinite(vector.Y) || !float.IsFinite(vector.Z))
                return false;
        }

        return true;
    }

    private sealed class Tally
    {
        public int Cases, Failed, Clicks, Drags, Ads, Boosters, Deaths;
        public double LeastSeconds = double.PositiveInfinity;

        public Outcome Outcome() => new(
            Cases > 0 && Failed == 0, Cases, Failed, Math.Round(Cases > 0 ? LeastSeconds : 0, 1), Clicks, Drags, Ads, Boosters, Deaths);
    }

    /// <param name="LeastGameSeconds">The game time of the shortest romp, which a failure cuts short.</param>
    /// <param name="Clicks">Clicks aimed at buttons, the stick or the touch pad.</param>
    /// <param name="Ads">Ad cards that opened.</param>
    /// <param name="Boosters">Boosters that started.</param>
    public sealed record Outcome(
        bool Succeeded, int Cases, int Failed, double LeastGameSeconds, int Clicks, int Drags, int Ads, int Boosters, int Deaths) : IOutcome;
}
