namespace LastBell.Playtest;

// Steps the game and checks every frame: no error, no pose or speed that is not a number, no player outside the world, no pause
// without its panel or ad card, and no standstill.
public sealed partial class Monkey
{
    /// <summary>Frames that may pass without game time, and off the course, before the game counts as stuck.</summary>
    private const int MostStillFrames = 60 * 60;

    /// <summary>How far under the player the world must go on: past the highest jump, launch or flight over it.</summary>
    private const float Depth = 1000;

    private List<BaseUI> _panels = [];
    private List<Body> _bodies = [];
    private int _framesPausedUnseen;
    private int _framesSuspendedUnseen;
    private int _stillFrames;
    private int _boosters;
    private bool _wasSuspended;
    private bool _wasDead;

    private bool IsPanelShowing => _panels.Exists(panel => !panel.IsDestroyed && panel.IsVisible());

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
}
