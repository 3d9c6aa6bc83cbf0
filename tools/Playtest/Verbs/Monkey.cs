namespace LastBell.Playtest;

/// <summary>
/// Hammers keys and mouse at random in every stage, from its checkpoint and from somewhere along its way, and checks that the
/// game stays whole and always lets the player back in.
/// </summary>
public sealed class Monkey
{
    private const int Bouts = 6;
    private const float BoutSeconds = 20;

    /// <summary>How often each is held, out of 100. The debug console's key is left out, as it leads to cheats.</summary>
    private static readonly (Key Key, int Chance)[] Keys =
    [
        (Key.W, 70), (Key.A, 20), (Key.D, 20), (Key.S, 8), (Key.Space, 50), (Key.LeftShift, 60), (Key.LeftControl, 5),
        (Key.F, 30), (Key.G, 15), (Key.Q, 3), (Key.E, 3), (Key.Tab, 1), (Key.Escape, 2), (Key.Enter, 30),
        (Key.Left, 8), (Key.Right, 8), (Key.Up, 5), (Key.Down, 5),
    ];

    private readonly Session _session;
    private readonly Random _random;
    private readonly List<BaseUI> _panels;
    private int _framesPausedUnseen;

    private Monkey(Session session, Random random)
    {
        (_session, _random) = (session, random);
        _panels = Scene.FindAll<BaseUI>().FindAll(panel => panel is not ButtonController);
    }

    private static bool HasControl =>
        Pilot.Player is { IsRunning: true, isDie: false, isCannotMove: false, playerMove.useJoystick: true }
        && UIManager.Instance.ButtonController.IsVisible()
        && FollowPlayer.Instance.target is not null
        && Camera.Main!.Holder is null
        && Clock.Scale > 0
        && !GameLoop.IsSuspended;

    private static bool IsOnCourse => Scene.Index == SceneIndex.gameplay;

    public static Retry.Outcome Run(Options options, TextWriter progress)
    {
        var (cases, failed) = (0, 0);
        foreach (var stage in StageRun.Stages(options))
        {
            var random = new Random((options.Seed * 100) + stage);
            var rehearsal = new StageRun(stage, options, TextWriter.Null);
            rehearsal.Play();
            string?[] problems = [Try(stage, 1), Try(stage, random.Next(rehearsal.Moments) + 1)];
            cases += problems.Length;
            failed += problems.OfType<string>().Count();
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
                    return new Monkey(run.Session, random).Romp();
                }
            }
        }

        return new Retry.Outcome(cases > 0 && failed == 0, cases, failed);
    }

    private string? Romp()
    {
        try
        {
            for (var bout = 0; bout < Bouts && IsOnCourse; bout++)
            {
                for (var end = Clock.Time + BoutSeconds; Clock.Time < end && IsOnCourse;)
                    Flail();

                RegainControl();
            }

            return null;
        }
        catch (RouteFailure failure)
        {
            return $"{failure.Message} (at {Pilot.Position}, checkpoint {Session.CheckPoint})";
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

        var point = Device.ScreenSize * new Vector2(_random.NextSingle(), _random.NextSingle());
        var button = _random.Next(2) == 0 ? PointerButton.Left : PointerButton.Right;
        switch (_random.Next(10))
        {
            case 0:
                Input.Click(point);
                break;
            case 1:
                Input.Press(button);
                break;
            case 2 or 3:
                Input.MoveMouse(point);
                break;
            default:
                Input.Release(button);
                break;
        }

        Watch(_random.Next(1, 40));
        if (Clock.Scale == 0 && _random.Next(20) == 0)
            RegainControl();
    }

    // Enter confirms and Escape declines; between them they must lead out of every state.
    private void RegainControl()
    {
        Input.ReleaseAll();
        for (var press = 0; IsOnCourse && !HasControl; press++)
        {
            if (press > 100)
                throw new RouteFailure("No button leads back into the game.");

            if (GameLoop.IsSuspended || _panels.Exists(panel => panel.IsVisible()))
                Input.Tap(press % 3 == 2 ? Key.Escape : Key.Enter);

            Watch(frames: 20);
        }
    }

    private void Watch(int frames)
    {
        for (; frames > 0 && IsOnCourse; frames--)
        {
            _session.Step();
            if (_session.FirstError is { } error)
                throw new RouteFailure($"The game reported {error}");

            if (IsOnCourse)
                Inspect();
        }
    }

    private void Inspect()
    {
        var view = Camera.Main!.View;
        if (!float.IsFinite((Pilot.Position + view.Position + view.Forward).Length()))
            throw new RouteFailure("A position is not a number.");

        if (Pilot.Player.IsRunning && !Physics.CastRay(Pilot.Position + Vector3.UnitY, -Vector3.UnitY, 100, Masks.Targets))
            throw new RouteFailure("The player is outside the world.");

        _framesPausedUnseen = Clock.Scale == 0 && !_panels.Exists(panel => panel.IsVisible()) ? _framesPausedUnseen + 1 : 0;
        if (_framesPausedUnseen > 1)
            throw new RouteFailure("The game is paused without a panel.");
    }
}
