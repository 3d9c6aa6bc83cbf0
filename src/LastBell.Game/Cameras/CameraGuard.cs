namespace LastBell.Game;

/// <summary>
/// Keeps its object, the eye, as near to its parent's place as it can get from the rig's root, and keeps the player in
/// sight from there. The rig's own pull-in takes several frames and looks along a single line, so alone it would let a
/// quick drag or a raised view through a wall. When something solid comes between, the eye rises over it or moves in
/// along the line of sight, and eases back out once the way is clear; what is thin fades instead.
/// </summary>
public sealed class CameraGuard : Component
{
    /// <summary>Holds the corners of the near plane, on the widest screen too, clear of the windows and frames on a wall.</summary>
    private const float Clearance = 0.4f;

    /// <summary>How far under the root the floor is looked for.</summary>
    private const float FloorDepth = 100;

    /// <summary>The least height of the eye over the floor under the player.</summary>
    private const float AboveFloor = 0.1f;

    /// <summary>Enough for the corners of the near plane alone.</summary>
    private const float Tight = 0.2f;

    /// <summary>Each cast is this much slimmer than the one before, since a cast ignores what it starts against.</summary>
    private const float Skin = 0.01f;

    /// <summary>Nearer than this to the player's axis, the eye begins to rise over the head.</summary>
    private const float Crowded = 2;

    /// <summary>The nearest the eye comes to the root, so that the player never fills the picture.</summary>
    private const float Nearest = 1.5f;

    /// <summary>Degrees inside the top and bottom of the picture at which the player is kept when the eye has risen.</summary>
    private const float InPicture = 8;

    /// <summary>Degrees inside the bottom of the picture at which the player is kept when the view looks up at them.</summary>
    private const float AtTheFoot = 2;

    /// <summary>Nearer than this to the player's axis, the eye is over them, and any yaw sees them.</summary>
    private const float Overhead = 0.3f;

    /// <summary>Above the root, clear of any hat.</summary>
    private const float AboveHead = 1.1f;

    /// <summary>The steepest the view may look down when it rises over something, in degrees.</summary>
    private const float Steepest = 88;

    /// <summary>Per second: how fast the eye gets round what hides the player, and how fast it goes back.</summary>
    private const float Tighten = 22;
    private const float Relax = 2.5f;

    /// <summary>
    /// Nearer than this to the root the player fills over a sixth of the picture's height, so the eye looks for a way
    /// back out over whatever pulled it in.
    /// </summary>
    private const float Roomy = 5;

    /// <summary>Degrees: a view pitched further down than this looks down on the player rather than along the way.</summary>
    private const float LooksDown = 30;

    /// <summary>
    /// Game seconds the eye may hang over the head before it looks for room at any pitch, as when the player backs
    /// against a wall: longer than a swinging piece takes to pass behind.
    /// </summary>
    private const float LongestOverHead = 0.3f;

    /// <summary>How far behind the player, along the ground, the eye stands when it looks down on them from far enough off.</summary>
    private const float Behind = 1;

    /// <summary>Degrees of rise over which a way round goes from the pulled-in arm's length out to the whole arm's.</summary>
    private const float OutOver = 10;

    /// <summary>In a gap, the eye stands at least this far from the root, so that it looks into the gap rather than along its floor.</summary>
    private const float Cramped = 2.5f;

    /// <summary>In a gap, the eye looks down into it at least this steeply: the sine of 58 degrees.</summary>
    private const float IntoGap = 0.85f;

    /// <summary>Solids nearer than this ahead of the root, as well as behind the eye, make a narrow gap.</summary>
    private const float GapWidth = 2.5f;

    /// <summary>Game seconds the player may be out of sight before whatever hides them fades, however large.</summary>
    private const float LongestHidden = 0.25f;

    /// <summary>Frames between two looks at whether a wider view would show the player again.</summary>
    private const int RelaxEvery = 6;

    /// <summary>
    /// The ways round, gentlest first: degrees to rise by over the root, and the farthest the eye may be from it. A way
    /// that rises goes out to the whole arm's length, over what pulled the arm in; the steepest looks straight down into a
    /// pit or a narrow gap. In small steps, so that the eye rises only as steeply as it must.
    /// </summary>
    private static readonly (float Lift, float Reach)[] WaysRound =
    [
        (0, float.PositiveInfinity), (10, float.PositiveInfinity), (20, float.PositiveInfinity), (30, float.PositiveInfinity),
        (40, float.PositiveInfinity), (50, float.PositiveInfinity), (60, float.PositiveInfinity), (75, float.PositiveInfinity),
        (Steepest, float.PositiveInfinity), (0, 4.5f), (30, 4.5f), (60, 4.5f), (Steepest, 4.5f), (0, 3), (40, 3), (Steepest, 3),
        (0, 2.2f), (Steepest, 2.2f),
    ];

    public required Transform root;
    public LayerMask obstacles;

    /// <summary>What the player stands on: the eye never sinks below the first of it under the player.</summary>
    public LayerMask footing;

    private readonly Occluders _occluders = new();
    private (float Lift, float Reach) _framing = WaysRound[0];
    private (float Lift, float Reach) _goal = WaysRound[0];
    private int _framesSinceRelax;
    private float _hiddenSeconds;
    private float _overHeadSeconds;
    private float _drawnHiddenSeconds;

    /// <summary>Which way the eye was turned last.</summary>
    private Quaternion _view = Quaternion.Identity;

    public Occluders Occluders => _occluders;

    /// <summary>Drops whatever way round the eye had taken, as when the view is set anew behind the player.</summary>
    public void Settle()
    {
        _framing = _goal = WaysRound[0];
        _overHeadSeconds = 0;
    }

    protected override void OnLateUpdate()
    {
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        var wanted = Transform.Position;
        var player = RfHolder.Instance?.player;
        if (player is null || !player.SceneObject.IsActiveInHierarchy)
        {
            _occluders.Release();
            Settle();
            Transform.Position = Place(wanted);
            return;
        }

        Span<Vector3> points = stackalloc Vector3[PlayerSight.Points];
        var eye = Place(Framed(wanted, _framing), out var wasRisen);
        var overHead = eye - root.Position;

        // Held while the eye stands off, so that it does not count itself free there and come back in over the head.
        if (overHead.Y > 0 && overHead.Flat().Length() < Crowded)
            _overHeadSeconds += Clock.FrameTime;
        else if (_goal == WaysRound[0])
            _overHeadSeconds = 0;

        PlayerSight.PointsOver(eye, player, points);
        _occluders.Update(eye, Transform.Rotation, player.SceneObject, points);

        var isInGap = IsInGap();
        var camera = SceneObject.Get<Camera>();
        var isClear = IsInPicture(eye, player, camera) && !Sight.Inside(eye, player.SceneObject, out _);
        _hiddenSeconds = isClear ? 0 : _hiddenSeconds + Clock.FrameTime;
        if (!isClear || !LooksIn(eye, isInGap))
        {
            // With no way round, what hides the player is no wall of the course, or the eye would have found one; and
            // whatever it is, the player is not to stay out of sight for long.
            // A way round that the player keeps walking out of, among hedges or trees, must not keep them hidden either.
            var way = FirstSuiting(wanted, player, isInGap);
            if (way is { } found)
                _goal = found;

            if (way is null || _hiddenSeconds > LongestHidden)
                _occluders.Clear(eye, player.SceneObject, player.pointLookAt.Position, anything: _hiddenSeconds > LongestHidden);
        }
        else if (++_framesSinceRelax >= RelaxEvery)
        {
            // Pulled in close over the player's head, as between lockers or desks, the eye would show little but a cap.
            if (!IsRoomy(eye, wasRisen, isInGap) && FirstSuiting(wanted, player, isInGap) is { } farther)
                _goal = farther;
            else if (_goal != WaysRound[0])
                Loosen(wanted, player, isInGap);

            _framesSinceRelax = 0;
        }

        var rate = (_goal.Lift > _framing.Lift || _goal.Reach < Reach(_framing, wanted)) ? Tighten : Relax;
        var share = 1 - MathF.Exp(-rate * Clock.FrameTime);
        var reach = float.Lerp(Reach(_framing, wanted), Reach(_goal, wanted), share);
        _framing = (float.Lerp(_framing.Lift, _goal.Lift, share), reach >= ArmLength(wanted) - 0.01f ? float.PositiveInfinity : reach);
        if (MathF.Abs(_framing.Lift - _goal.Lift) < 0.05f && float.IsPositiveInfinity(_goal.Reach) && float.IsPositiveInfinity(_framing.Reach))
            _framing = _goal;

        eye = Place(Framed(wanted, _framing));
        if (Physics.CastRay(root.Position, -Vector3.UnitY, FloorDepth, footing, out var floor) && eye.Y < floor.Point.Y + AboveFloor)
            Advance(ref eye, Vector3.UnitY * (floor.Point.Y + AboveFloor - eye.Y), Tight);

        // Slid along a wall and a ceiling at once, the eye can come out ahead of the player, whom it would then look away from.
        var forward = root.Forward.Flat();
        if (forward.LengthSquared() > 1e-6f && Vector3.Dot(eye - root.Position, Vector3.Normalize(forward)) is > 0 and var ahead)
            Advance(ref eye, -Vector3.Normalize(forward) * ahead, Tight);

        Transform.Position = eye;
        _occluders.Surround(eye, player.SceneObject);
        var lift = Lift(_framing.Lift);
        var rig = Transform.Parent!.Euler;
        var yaw = Yaw(eye, rig.Y, camera);

        // A dead player lies down, about a metre under the look point of one standing.
        var look = root.Position;
        if (player.isDie)
        {
            PlayerSight.PointsOver(eye, player, points);
            look = (points[0] + points[3] + points[6]) / 3;
        }

        Transform.Rotation = _view = Rotations.FromEuler(Pitch(eye, look, Rotations.Signed(rig.X) + (isInGap ? lift : 0), camera), yaw, 0);

        // What is drawn is seen from where the eye ends, which easing and the floor may have moved off the place looked
        // from above: the player is not to stay hidden from there either.
        _drawnHiddenSeconds = IsInPicture(eye, player, camera) ? 0 : _drawnHiddenSeconds + Clock.FrameTime;
        if (_drawnHiddenSeconds > LongestHidden)
            _occluders.Clear(eye, player.SceneObject, look, anything: true);
    }

    /// <summary>The rig's yaw, unless the eye has slid so far aside that the player would be out of the picture's side.</summary>
    private float Yaw(Vector3 eye, float yaw, Camera? camera)
    {
        var toRoot = (root.Position - eye).Flat();
        if (camera is null || toRoot.Length() < Overhead)
            return yaw;

        var off = Rotations.Signed(float.RadiansToDegrees(MathF.Atan2(toRoot.X, toRoot.Z)) - yaw);
        var side = float.RadiansToDegrees(MathF.Atan(MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2)) * camera.Aspect)) - InPicture;
        return yaw + off - Math.Clamp(off, -side, side);
    }

    /// <summary>
    /// Aim goes where the view looks, so the view keeps the rig's pitch wherever the eye has gone, unless it must look
    /// down into a gap, or down or up as far as keeps the player in the picture: an eye held by a wall that the player
    /// backs towards would otherwise look out over their head. Looking up from below the player, the player may sit at
    /// the foot of the picture, as they do when the rig looks up as far as it goes.
    /// </summary>
    private float Pitch(Vector3 eye, Vector3 look, float pitch, Camera? camera)
    {
        if (camera is null)
            return pitch;

        var half = camera.FieldOfView / 2;
        var below = Below(eye, look);
        return Math.Clamp(pitch, below - half + (eye.Y > look.Y ? InPicture : AtTheFoot), below + half - InPicture);
    }

    /// <summary>Degrees that the eye looks down to see the point, or up, if negative.</summary>
    private static float Below(Vector3 eye, Vector3 point) => Rotations.Signed(Rotations.Looking(point - eye).ToEuler().X);

    /// <summary>Seen as much as <see cref="PlayerSight.IsSeen"/> asks, and in the picture turned as the eye was last: feet seen under its bottom edge do not count.</summary>
    private bool IsInPicture(Vector3 eye, Player player, Camera? camera) =>
        camera is null ? PlayerSight.IsSeen(eye, player) : PlayerSight.SeenPoints(eye, _view, camera, player) >= PlayerSight.PointsToSee(player);

    private static bool IsClear(Vector3 eye, Player player) =>
        PlayerSight.IsSeen(eye, player) && !Sight.Inside(eye, player.SceneObject, out _);

    /// <summary>Seen from there, far enough off to show some floor round the player; and in a gap, from high enough over it to look down into it.</summary>
    private bool Suits((float, float) way, Vector3 wanted, Player player, bool isInGap) => Rank(way, wanted, player, isInGap) == Suited;

    private const int Suited = 4;

    /// <summary>
    /// How well a place suits the eye: seen at all, then also looking into a gap, then also far enough off, and at best
    /// also behind the player.
    /// </summary>
    private int Rank((float, float) way, Vector3 wanted, Player player, bool isInGap)
    {
        var eye = Place(Framed(wanted, way), out var hasRisen);
        return !IsClear(eye, player) ? 0 : !LooksIn(eye, isInGap) ? 1 : 2 + Room(eye, hasRisen, isInGap);
    }

    private bool IsRoomy(Vector3 eye, bool hasRisen, bool isInGap) => Room(eye, hasRisen, isInGap) == 2;

    /// <summary>
    /// Looking down into a gap or on the player: 2 from far enough off and far enough behind to show the floor round them
    /// and the way on, without being pushed up a wall to get there; 1 from far enough off alone, as up a tall wall at the
    /// player's back; 0 from nearer, over the cap. At the resting pitch or above it, out of a gap, and looking up, the eye
    /// is left where the rig's pull-in put it, so that a piece swinging past behind does not send it up and round, unless,
    /// looking down at all, it has hung over the head for longer than such a piece takes to pass.
    /// </summary>
    private int Room(Vector3 eye, bool hasRisen, bool isInGap)
    {
        var offset = eye - root.Position;
        var pitch = Rotations.Signed(Transform.Parent!.Euler.X);
        if ((!isInGap && pitch < LooksDown && (_overHeadSeconds <= LongestOverHead || pitch <= 0)) || offset.Y <= 0)
            return 2;

        if (offset.Length() < Roomy)
            return 0;

        var behind = -Vector3.Dot(offset.Flat(), Vector3.Normalize(root.Forward.Flat() + (Vector3.UnitZ * 1e-6f)));
        return !hasRisen && behind >= Behind ? 2 : 1;
    }

    /// <summary>In a gap, from above it and behind the player, so that the way on stays in the picture.</summary>
    private bool LooksIn(Vector3 eye, bool isInGap) =>
        !isInGap || (eye - root.Position is var offset && offset.Y >= Cramped && offset.Y >= IntoGap * offset.Length()
            && Vector3.Dot(offset.Flat(), root.Forward.Flat()) <= 0);

    /// <summary>Something solid stands just ahead of the player as well as just behind: a narrow gap or a pit.</summary>
    private bool IsInGap()
    {
        var ahead = root.Forward.Flat();
        if (ahead.LengthSquared() < 1e-6f)
            return false;

        ahead = Vector3.Normalize(ahead);
        return Physics.CastRay(root.Position, ahead, GapWidth, obstacles) && Physics.CastRay(root.Position, -ahead, GapWidth, obstacles);
    }

    /// <summary>The first way round that suits, or failing that the first that suits best; none if the player is seen from none.</summary>
    private (float, float)? FirstSuiting(Vector3 wanted, Player player, bool isInGap)
    {
        (float, float)? best = null;
        var bestRank = 0;
        foreach (var way in WaysRound)
        {
            var rank = Rank(way, wanted, player, isInGap);
            if (rank == Suited)
                return way;

            if (rank > bestRank)
                (best, bestRank) = (way, rank);
        }

        return best;
    }

    /// <summary>Goes gentler when the eye would still see the player from there.</summary>
    private void Loosen(Vector3 wanted, Player player, bool isInGap)
    {
        _framesSinceRelax = 0;
        var index = Array.IndexOf(WaysRound, _goal);
        for (var gentler = 0; gentler < index; gentler++)
        {
            if (Suits(WaysRound[gentler], wanted, player, isInGap))
            {
                _goal = WaysRound[gentler];
                return;
            }
        }
    }

    /// <summary>
    /// The eye's place for a way round: swung up about the root's right-hand axis and out towards the whole arm's length,
    /// then brought in.
    /// </summary>
    private Vector3 Framed(Vector3 wanted, (float Lift, float Reach) way)
    {
        var offset = wanted - root.Position;
        var lift = Lift(way.Lift);
        if (lift > 0)
        {
            offset = Vector3.Transform(offset, Quaternion.CreateFromAxisAngle(root.Right, float.DegreesToRadians(lift)));
            var pulledIn = offset.Length();
            if (pulledIn > Skin)
                offset *= float.Lerp(pulledIn, WholeArm(wanted), MathF.Min(1, lift / OutOver)) / pulledIn;
        }

        var length = offset.Length();
        return length > way.Reach ? root.Position + (offset * (way.Reach / length)) : root.Position + offset;
    }

    /// <summary>As much of a rise as keeps the view from looking down steeper than <see cref="Steepest"/>.</summary>
    private float Lift(float lift) => Math.Clamp(Steepest - Rotations.Signed(Transform.Parent!.Euler.X), 0, lift);

    private float ArmLength(Vector3 wanted) => Vector3.Distance(wanted, root.Position);

    /// <summary>How far from the root the eye would be if nothing had pulled the arm in.</summary>
    private float WholeArm(Vector3 wanted)
    {
        if (root.SceneObject.Get<CameraCollider>() is not { } arm || Transform.Parent?.Parent is not { } hanger)
            return ArmLength(wanted);

        return MathF.Max(ArmLength(wanted), Vector3.Distance(hanger.ToWorld(-Vector3.UnitZ * (arm.dis_max + arm.offer)), root.Position));
    }

    private float Reach((float Lift, float Reach) way, Vector3 wanted) => MathF.Min(way.Reach, ArmLength(wanted));

    private Vector3 Place(Vector3 wanted) => Place(wanted, out _);

    /// <param name="hasRisen">Whether the eye rose over the head or slid up a wall, and so looks down on the player from higher than the view's pitch.</param>
    private Vector3 Place(Vector3 wanted, out bool hasRisen)
    {
        var eye = root.Position;

        // A cast ignores what it starts in, so with the head close under a ceiling the eye keeps only the room it has.
        var clearance = Physics.OverlapsSphere(eye, Clearance + (2 * Skin), obstacles) ? Tight : Clearance;

        // Sliding along a wall, floor or ceiling keeps the distance that stopping at it would lose.
        var alongSurface = Advance(ref eye, wanted - eye, clearance + (2 * Skin));
        Advance(ref eye, alongSurface, clearance + Skin);

        var offset = eye - root.Position;
        var flat = offset.Flat().Length();
        var rise = flat < Crowded && offset.Y < AboveHead ? (AboveHead - offset.Y) * (1 - (flat / Crowded)) : 0;
        if (flat < Nearest)
            rise = MathF.Max(rise, MathF.Sqrt((Nearest * Nearest) - (flat * flat)) - offset.Y);

        hasRisen = rise > Skin || alongSurface.Y > Skin;
        if (rise > Skin)
            Advance(ref eye, Vector3.UnitY * rise, clearance);

        return eye;
    }

    /// <summary>Moves as far as there is room, and returns the rest of the move, laid along the surface that stopped it.</summary>
    private Vector3 Advance(ref Vector3 eye, Vector3 move, float radius)
    {
        var length = move.Length();
        if (length < Skin)
            return Vector3.Zero;

        if (!Physics.CastSphere(eye, radius, move / length, length, obstacles, out var hit))
        {
            eye += move;
            return Vector3.Zero;
        }

        var made = move * (hit.Distance / length);
        eye += made;
        var rest = move - made;
        return rest - (hit.Normal * Vector3.Dot(rest, hit.Normal));
    }
}
