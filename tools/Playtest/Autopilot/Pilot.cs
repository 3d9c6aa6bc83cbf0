namespace LastBell.Playtest;

/// <summary>Plays the course as a person could: it looks at the world freely, but acts only through keys and the pointer.</summary>
public sealed partial class Pilot(Session session, TextWriter progress, bool trace = false)
{
    private const int MostDeathsInAStage = 8;

    /// <summary>Units from a place beyond which the player no longer stands there.</summary>
    private const float FarFromMark = 1.5f;

    private static readonly Scoped<RatingPanel?> Rating = Scoped.ToScene(() => Scene.Find<RatingPanel>(includeInactive: true));

    private int _stage;
    private int _savedAtStart;
    private bool _sawLosePanel;

    /// <summary>Raised when a route says that the stage's last puzzle, fight or switch is behind it.</summary>
    public event Action? SolvedStage;

    public static Player Player => RfHolder.Instance.player;

    public static Vector3 Position => Player.Transform.Position;

    public static bool HasWon => UIManager.Instance.WinUi.IsVisible();

    /// <summary>The rating panel, which a later start of the course shows once. It holds up the player without pausing.</summary>
    private static bool IsAskedToRate => Rating.Value?.IsVisible() == true;

    /// <summary>On its feet and free to move.</summary>
    public static bool IsStanding => Player is { IsRunning: true, isGrounded: true, isCannotMove: false } && Clock.Scale > 0 && !GameLoop.IsSuspended;

    public Hands Hands { get; } = new();

    public int Deaths { get; private set; }

    /// <summary>Takes the revive at the next death, where it would otherwise play again.</summary>
    public bool RevivesOnce { get; set; }

    /// <summary>Plays one stage, to the next checkpoint's closed panel or the win panel.</summary>
    public void PlayStage()
    {
        _stage = _savedAtStart = Session.CheckPoint;
        var deathsBefore = Deaths;
        while (Session.CheckPoint == _savedAtStart && !HasWon)
        {
            try
            {
                FollowRoute();
                _stage = Math.Min(_stage + 1, _savedAtStart);
            }
            catch (Interruption) when (Deaths - deathsBefore > MostDeathsInAStage)
            {
                throw new RouteFailure($"Died {Deaths - deathsBefore} times in stage {_stage}.");
            }
            catch (Interruption)
            {
                Hands.LetGo();
            }
        }

        Hands.LetGo();
        AnswerPanelsUntil(() => HasWon || !UIManager.Instance.CheckPointUi.IsVisible());
    }

    /// <summary>
    /// Presses the win panel's button, waits through the reload scene until the next run stands on the course, and declines the
    /// rating that the second start asks for.
    /// </summary>
    public void PlayAgain()
    {
        AnswerPanelsUntil(static () => Scene.Index != SceneIndex.gameplay, Key.Enter);
        Hands.LetGo();
        session.AwaitCourse();
        AnswerPanelsUntil(static () => Scene.Find<RatingPanel>() is not { } rating || !rating.IsVisible(), Key.Enter);
    }

    /// <summary>Runs one frame. A death or an arrival ends the route from in here.</summary>
    public void Frame()
    {
        Step();
        if (Session.CheckPoint != _savedAtStart || HasWon)
            throw new Interruption();

        if (Player.isDie)
            Recover();
        else
            AnswerPanelsUntil(static () => (Clock.Scale > 0 && !GameLoop.IsSuspended && !IsAskedToRate) || HasWon);
    }

    /// <summary>Tells the dead-end sweep that the stage's last puzzle, fight or switch is done.</summary>
    public void Solved() => SolvedStage?.Invoke();

    private static Key? PanelKey(bool revives)
    {
        var ui = UIManager.Instance;
        if (GameLoop.IsSuspended || ui.LoseUi.IsVisible() || ui.CanNotSkipPanel.IsVisible())
            return Key.Enter;

        if (ui.ReviveUi.IsVisible())
            return revives ? Key.Enter : Key.Escape;

        if (ui.CheckPointSkipUi.IsVisible() || ui.RCMBoots.IsVisible() || IsAskedToRate)
            return Key.Escape;

        return ui.CheckPointUi.IsVisible() ? Key.Enter : null;
    }

    private void FollowRoute()
    {
        RouteAttribute.For(_stage)?.Invoke(this);
        Hands.LetGo();

        var checkPoints = RfHolder.Instance.checkPointController.listCheckPoint;
        var goal = _stage + 1 < checkPoints.Count ? checkPoints[_stage + 1].Transform : Scene.Find<CheckPointWin>()!.Transform;
        Until(() => !Player.IsRunning || UIManager.Instance.WinUi.isTrigger || Approach(goal.Position, 0.5f), 30, "the stage's end");

        // Only the arrival ends this wait, unless the stage is one that was finished before a return to the very start.
        Until(() => _stage < _savedAtStart, 30, "the checkpoint or the win panel");
    }

    private void Recover()
    {
        Deaths++;
        progress.WriteLine($"  died in stage {_stage} at {Describe(Position)}, on the way to {_goal}");
        var (revives, aim, carrier, diedAt) = (RevivesOnce, Hands.Aim, Player.SceneObject.Parent, Player.Transform.LocalPosition);
        var returnsToStart = UIManager.Instance.CanNotSkipPanel.IsVisible();
        Hands.LetGo();
        _sawLosePanel = false;
        AnswerPanelsUntil(static () => !Player.isDie && !Player.isCannotMove && Clock.Scale > 0 && !GameLoop.IsSuspended);
        RevivesOnce = false;
        if (revives)
        {
            if (RevivalFault(carrier, diedAt) is { } fault)
                throw new RouteFailure($"The revive in stage {_stage} {fault}.");

            Hands.Aim = aim;
            return;
        }

        var backTo = returnsToStart ? 0 : _savedAtStart;
        var checkPoint = RfHolder.Instance.checkPointController.listCheckPoint[backTo].Transform.Position;
        if (Session.CheckPoint != _savedAtStart || Vector3.Distance(Position, checkPoint) > FarFromMark)
            throw new RouteFailure($"After a death in stage {_stage} the player stands at {Describe(Position)}, not on checkpoint {backTo}.");

        _stage = backTo;
        throw new Interruption();
    }

    /// <summary>
    /// What a revive did wrong, if anything: it must leave the player where they died, shielded, in the same stage. A player who
    /// died riding something is measured on it, since it carried them on meanwhile.
    /// </summary>
    private string? RevivalFault(SceneObject? carrier, Vector3 diedAt)
    {
        if (_sawLosePanel)
            return "opened the lose panel";

        if (Session.CheckPoint != _savedAtStart)
            return $"moved the player on to checkpoint {Session.CheckPoint}";

        if (Player.SceneObject.Parent != carrier || Vector3.Distance(Player.Transform.LocalPosition, diedAt) > FarFromMark)
            return $"moved the player from {Describe(diedAt)} on {carrier?.Name ?? "the course"} to {Describe(Position)}";

        return Player.playerBooster.BoosterUse(BoosterType.shield) ? null : "gave no shield";
    }

    private void AnswerPanelsUntil(Func<bool> isDone, Key? answer = null)
    {
        for (var frame = 1; !isDone(); frame++)
        {
            _sawLosePanel |= UIManager.Instance.LoseUi.IsVisible();
            if (frame * Clock.FixedStep > 20)
                throw new RouteFailure($"No panel leads back into stage {_stage}.");

            if (frame % 20 == 0 && (answer ?? PanelKey(RevivesOnce)) is { } key)
                Hands.Hold(key);

            Step();
        }
    }

    private void Step()
    {
        Hands.Act();
        session.Step();
    }

    /// <summary>Unwinds a route that a death or an arrival has overtaken.</summary>
    private sealed class Interruption : Exception;
}
