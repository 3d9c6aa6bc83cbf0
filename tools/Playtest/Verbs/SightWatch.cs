using System.Globalization;

namespace LastBell.Playtest;

/// <summary>
/// Counts, in every frame in play, whether the eye sees the player, whether it stands inside something drawn solid, and whether
/// it has sunk under the floor that the player stands over. A frame is in play on the course, with game time running, no ad card
/// up, the player alive, and the player's own rig holding the view rather than a scripted shot, a jump scare, a ride or a blend
/// back.
/// </summary>
public sealed class SightWatch
{
    /// <summary>How far under the look point the floor is looked for.</summary>
    private const float FloorDepth = 1000;

    /// <summary>A view farther than this from the rig's eye is still on its way back from another camera.</summary>
    private const float Blending = 0.01f;

    private readonly Dictionary<int, Figures> _stages = [];
    private readonly Figures _all = new();
    private readonly float? _mostHiddenSeconds;
    private Stretch _current;
    private Stretch _longest;

    /// <param name="mostHiddenSeconds">A stretch hidden for longer than this fails whatever is being played.</param>
    public SightWatch(float? mostHiddenSeconds = null) => _mostHiddenSeconds = mostHiddenSeconds;

    /// <summary>The stage that the frames count for, as the verb sees it.</summary>
    public int Stage { get; set; }

    /// <summary>Which of a stage's runs this is, where a verb makes several.</summary>
    public string? Case { get; set; }

    /// <summary>The figures over everything watched.</summary>
    public Figures All => _all;

    /// <summary>Watches every frame of a session from now on.</summary>
    public void Follow(Session session)
    {
        _current = default;
        session.Stepped += () => Observe(session);
    }

    public Figures Of(int stage) => _stages.TryGetValue(stage, out var figures) ? figures : new Figures();

    /// <summary>The closing figures, with where the longest hidden stretch began.</summary>
    public T Stamp<T>(T outcome)
        where T : WatchedOutcome => (T)(outcome with
        {
            HiddenSecondsLongest = Math.Round(_longest.Seconds, 2),
            HiddenShare = _all.Share,
            EyeInSolidFrames = _all.EyeInSolid,
            EyeBelowFloorFrames = _all.EyeBelowFloor,
            HiddenLongestStage = _longest.Seconds > 0 ? _longest.Stage : null,
            HiddenLongestAt = _longest.Seconds > 0 ? Math.Round(_longest.StartedAt, 2) : null,
            HiddenLongestCase = _longest.Case,
            HiddenLongestWhere = _longest.Where,
        });

    private static bool IsOnCourse => Scene.Index == SceneIndex.gameplay && !Scene.IsNew;

    private void Observe(Session session)
    {
        if (!IsOnCourse || Camera.Main is not { } camera)
        {
            _current = default;
            return;
        }

        // Under a panel or an ad card nothing moves, so a stretch that began before it goes on after it.
        var player = RfHolder.Instance.player;
        if (Clock.Scale == 0 || GameLoop.IsSuspended)
            return;

        if (player.isDie || !player.IsRunning || !RigHasView(camera))
        {
            _current = default;
            return;
        }

        var eye = camera.View.Position;
        var figures = ForStage();
        figures.Frames++;
        _all.Frames++;
        if (Sight.Inside(eye, player.SceneObject, out _))
        {
            figures.EyeInSolid++;
            _all.EyeInSolid++;
        }

        if (IsBelowFloor(eye, player))
        {
            figures.EyeBelowFloor++;
            _all.EyeBelowFloor++;
        }

        if (PlayerSight.IsSeen(camera, player))
        {
            _current = default;
            return;
        }

        figures.Hidden++;
        _all.Hidden++;
        if (_current.Seconds == 0)
            _current = new Stretch(Stage, Case, session.Seconds, 0, Where(camera, player));

        _current = _current with { Seconds = _current.Seconds + Clock.FrameTime };
        figures.Longest = Math.Max(figures.Longest, _current.Seconds);
        if (_current.Seconds > _longest.Seconds)
            _longest = _current;

        if (_current.Seconds > _mostHiddenSeconds)
        {
            throw new RouteFailure(string.Create(
                CultureInfo.InvariantCulture,
                $"The player has been hidden for {_current.Seconds:F2} s, since {_current.StartedAt:F2} s into stage {Stage}, {_current.Where}; now {Where(camera, player)}."));
        }
    }

    private Figures ForStage()
    {
        if (!_stages.TryGetValue(Stage, out var figures))
            _stages[Stage] = figures = new Figures();

        return figures;
    }

    /// <summary>The rig's own camera, or the free-look one, and not on its way from or to another.</summary>
    private static bool RigHasView(Camera camera)
    {
        var holder = camera.Holder;
        if (holder is not (null or FreeLookCamera))
            return false;

        var rig = holder?.Transform ?? camera.Transform;
        return Vector3.Distance(camera.View.Position, rig.Position) < Blending;
    }

    /// <summary>
    /// Under the ground that a line straight down from the look point meets first: lower than it, and with it overhead. An eye that
    /// is merely low, beside the worktop or the crate that the player stands on, sees nothing wrong.
    /// </summary>
    private static bool IsBelowFloor(Vector3 eye, Player player)
    {
        var from = player.pointLookAt.Position;
        if (!Physics.CastRay(from, -Vector3.UnitY, FloorDepth, Masks.Footing, out var floor) || eye.Y >= floor.Point.Y)
            return false;

        return Physics.CastRay(eye, Vector3.UnitY, floor.Point.Y - eye.Y + 1, Masks.Footing, out var overhead)
            && overhead.Collider == floor.Collider;
    }

    private static string Where(Camera camera, Player player) => string.Create(
        CultureInfo.InvariantCulture,
        $"the eye at {Point(camera.View.Position)} looking {Rotations.Signed(camera.View.Euler.X):F0} down and {camera.View.Euler.Y:F0} round, the player at {Point(player.Transform.Position)}");

    private static string Point(Vector3 point) => string.Create(CultureInfo.InvariantCulture, $"({point.X:F2}, {point.Y:F2}, {point.Z:F2})");

    /// <param name="StartedAt">Game seconds into the session that it began.</param>
    /// <param name="Where">The eye and the player as it began.</param>
    private readonly record struct Stretch(int Stage, string? Case, float StartedAt, float Seconds, string Where);

    public sealed class Figures
    {
        public long Frames { get; set; }

        public long Hidden { get; set; }

        public long EyeInSolid { get; set; }

        public long EyeBelowFloor { get; set; }

        /// <summary>Game seconds.</summary>
        public float Longest { get; set; }

        /// <summary>Of the frames in play, as a fraction.</summary>
        public double Share => Frames > 0 ? Math.Round((double)Hidden / Frames, 5) : 0;

        public override string ToString() => string.Create(
            CultureInfo.InvariantCulture,
            $"hidden {Share * 100:F2}% of {Frames} frames, longest {Longest:F2} s, eye in a solid {EyeInSolid}, below the floor {EyeBelowFloor}");
    }
}

/// <summary>An outcome that carries what <see cref="SightWatch"/> counted.</summary>
public abstract record WatchedOutcome
{
    /// <summary>Game seconds of the longest stretch in play with no point of the player in sight.</summary>
    public double HiddenSecondsLongest { get; init; }

    /// <summary>Of the frames in play, the fraction with the player hidden.</summary>
    public double HiddenShare { get; init; }

    public long EyeInSolidFrames { get; init; }

    public long EyeBelowFloorFrames { get; init; }

    public int? HiddenLongestStage { get; init; }

    /// <summary>Game seconds into its stage's run, or into the whole play.</summary>
    public double? HiddenLongestAt { get; init; }

    public string? HiddenLongestCase { get; init; }

    /// <summary>The eye and the player as it began.</summary>
    public string? HiddenLongestWhere { get; init; }
}
