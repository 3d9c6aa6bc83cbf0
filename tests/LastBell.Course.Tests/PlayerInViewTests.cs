using LastBell.Tests;

namespace LastBell.Course.Tests;

/// <summary>
/// Places on the course where a person playing by hand, off the autopilot's line, lost sight of the player: each is played
/// through real frames and keys, and watched from the eye in every frame.
/// </summary>
public sealed class PlayerInViewTests : IDisposable
{
    /// <summary>The longest the player may stay out of sight while the eye gets round what came between.</summary>
    private const float LongestHidden = 0.5f;

    /// <summary>
    /// The most of the picture the player may take: from the rig's whole arm on open floor it is 1 to 2%, pulled in by a
    /// wall beside a narrow hall under 4%, and from just over the cap more.
    /// </summary>
    private const float MostOfPicture = 0.04f;

    private readonly StringWriter _story = new();
    private Session _session = null!;

    private static Player Player => Pilot.Player;

    private static Vector3 Feet => Player.Transform.Position;

    private static Transform View => Camera.Main!.View;

    public void Dispose() => GameLoop.Stop();

    /// <summary>A fall from the deck into the narrow gap before the lockers, and a look round from its floor.</summary>
    [Fact]
    public void A_player_who_falls_among_the_lockers_is_seen_from_above_the_gap()
    {
        Begin(2);
        var deck = Mark("ladder top").Position;
        Player.PlaceAt(deck + new Vector3(-2, 0, 3));
        Step(0.5f);
        Face(Feet + Vector3.UnitZ);

        var eyeOnLanding = Vector3.Zero;
        var watch = Watch(() =>
        {
            HoldUntil(Key.W, () => Feet.Y < deck.Y - 3 && Player.isGrounded, 4);
            Step(1);
            eyeOnLanding = View.Position;
            for (var turn = 0; turn < 8; turn++)
            {
                Turn(45, turn % 2 == 0 ? -15 : 15);
                Step(0.5f);
            }
        });

        watch.AssertSeen();
        Assert.True(eyeOnLanding.Y > deck.Y + 0.5f, $"The eye at {eyeOnLanding} lies on the rim of the gap, with the player at {Feet}.");
    }

    /// <summary>
    /// Fallen into the gap between the deck and the lockers, or standing between desks, the player drags the view level,
    /// down as far as it goes and round: the eye looks down from above, far enough off that the player never takes more of
    /// the picture than a fair share, and never so steeply that the player leaves it.
    /// </summary>
    [Theory]
    [InlineData(2, "ladder top", -2, 3, true)]
    [InlineData(2, "ladder top", 0, 3, true)]
    [InlineData(2, "ladder foot", -2, 9.5f, false)]
    [InlineData(0, "dais", -4.4f, -7.2f, false)]
    public void Looking_down_between_lockers_or_desks_shows_the_player_whole_from_above(int checkPoint, string mark, float right, float ahead, bool fallsIn)
    {
        Begin(checkPoint);
        var spot = Mark(mark).Position;
        Player.PlaceAt(spot + new Vector3(right, 0, ahead));
        Step(0.5f);
        Face(Feet + Vector3.UnitZ);
        if (fallsIn)
        {
            HoldUntil(Key.W, () => Feet.Y < spot.Y - 3 && Player.isGrounded, 4);
            Hold(Key.W, 1);
        }

        Step(1);
        var watch = new Sighting();
        Watch(
            () =>
            {
                foreach (var down in new[] { 0, 100 })
                {
                    Turn(0, down);
                    Step(0.6f);
                    watch.IsFraming = true;
                    for (var turn = 0; turn < 8; turn++)
                    {
                        Turn(45, 0);
                        Step(0.5f);
                    }

                    watch.IsFraming = false;
                }
            },
            watch);

        watch.AssertSeen();
        Assert.True(watch.MostOfPicture < MostOfPicture, $"The player took {watch.MostOfPicture:P1} of the picture: {watch.Framer}.");
        Assert.True(watch.LeastOfPicture > 0, $"The player was out of the picture: {watch.Unframed}.");
    }

    /// <summary>Looking up from low down, the player dies in the paint and is revived on the spot.</summary>
    [Fact]
    public void A_revive_stands_the_view_behind_the_player_and_keeps_it_there_through_the_shield()
    {
        Begin(1);
        Turn(0, -60);
        HoldUntil(Key.W, () => Player.isDie, 5);
        Revive();

        AssertBehindThePlayer();
        var watch = Watch(() =>
        {
            Turn(-30, 0);
            Step(1);
            Hold(Key.S, 1);
            Hold(Key.W, 2);
        });
        watch.AssertSeen();
    }

    /// <summary>The "WET PAINT" sign stands between the eye and a player who dies in the paint behind it.</summary>
    [Fact]
    public void A_death_behind_a_sign_is_seen_until_the_panel_covers_it()
    {
        Begin(1);
        var sign = Named(Zone(1), "Sign").MinBy(found => Vector3.Distance(found.Transform.Position, Feet))!.Transform.Position;
        Face(sign + new Vector3(0.4f, 0, 1.5f));
        var watch = Watch(() =>
        {
            HoldUntil(Key.W, () => Player.isDie, 6);
            Until(() => Clock.Scale == 0, 5);
        });

        watch.AssertSeen();
        Assert.True(watch.SeenShareAtEnd > 0.6f, $"Only {watch.SeenShareAtEnd:P0} of the player shows as the panel opens, behind {watch.Hider}.");
        Assert.True(watch.MostFadedBoards > 0, "No board faded between the eye and the player.");
        Assert.True(watch.OpaqueWords.Count == 0, "Words stayed opaque on a faded board: " + string.Join(", ", watch.OpaqueWords));
    }

    /// <summary>
    /// The player walks into a pit and lies dead on its floor: the drawn body, not only the upright capsule, stays in sight
    /// until the panel opens. In the shallow pit of the treasury and the deep one under the vault's bridge.
    /// </summary>
    [Theory]
    [InlineData("treasury", "gold 1")]
    [InlineData("brink", "far side")]
    public void A_death_in_a_pit_is_seen_lying_on_its_floor_until_the_panel_opens(string from, string towards)
    {
        Begin(14);
        Player.PlaceAt(Mark(from).Position);
        Step(0.5f);
        Face(Mark(towards).Position);
        var watch = Watch(() =>
        {
            HoldUntil(Key.W, () => Player.isDie, 6);
            Until(() => Clock.Scale == 0, 5);
        });

        watch.AssertSeen();
        Assert.True(watch.DeadFrames > 30, $"The player was dead for only {watch.DeadFrames} frames before the panel.");
        Assert.True(watch.LeastOfTheDead >= 0.5f, $"Only {watch.LeastOfTheDead:P0} of the dead player's drawn body showed, at {Feet}.");
    }

    /// <summary>
    /// Walking from the stage's start straight into the liquid of the pit on its way, the player dies lying on the pit's
    /// floor below the rim: the eye rises over the rim to show the body, not only a hand or the head over its edge.
    /// </summary>
    [Theory]
    [InlineData(19)]
    [InlineData(23)]
    public void A_death_below_a_pits_rim_is_seen_from_over_it(int stage)
    {
        Begin(stage);
        var start = Feet;
        var liquid = Named(Zone(stage), "Hazard").Select(found => found.Get<Collider>().Bounds).MinBy(pit => Vector3.Distance(pit.Center, start));
        var away = Vector3.Normalize((start - liquid.Center).Flat());
        var edge = liquid.Center + (away * ((MathF.Abs(away.X * liquid.Size.X) + MathF.Abs(away.Z * liquid.Size.Z)) / 2));
        Assert.True(Physics.CastRay(edge + (away * 2.5f) + (Vector3.UnitY * 5), -Vector3.UnitY, 20, Masks.Footing, out var floor));
        Player.PlaceAt(floor.Point);
        Step(0.5f);
        Face(liquid.Center);
        var watch = Watch(() =>
        {
            HoldUntil(Key.W, () => Player.isDie, 6);
            Until(() => Clock.Scale == 0, 5);
        });

        watch.AssertSeen();
        Assert.True(Feet.Y < floor.Point.Y - 0.5f, $"The player at {Feet} did not fall into the pit below {floor.Point}.");
        Assert.True(watch.LeastOfTheDeadAtTheEnd >= 0.5f, $"Only {watch.LeastOfTheDeadAtTheEnd:P0} of the dead player's drawn body showed in the last second, at {Feet}.");
    }

    /// <summary>
    /// Beside the boiler hall's side wall at the lava's edge, the view turns from along the hall to back the way the player
    /// came, past the wall: nothing stands out from the wall there for the eye to slip in beside, so the eye stays back
    /// behind the player and keeps them in the picture.
    /// </summary>
    [Fact]
    public void At_the_lavas_edge_by_the_wall_the_eye_stays_behind_the_player()
    {
        Begin(9);
        Player.PlaceAt(Mark("lava's edge").Position + new Vector3(9.6f, 0, 1.3f));
        Step(1);
        var watch = Watch(() =>
        {
            for (var turn = 0; turn < 12; turn++)
            {
                Turn(15, 0);
                Step(0.3f);
            }
        });

        watch.AssertSeen();
        Assert.True(watch.LongestOutOfPicture <= LongestHidden, $"The player was out of the picture for {watch.LongestOutOfPicture:F2} s: {watch.OutOfPicture}.");
    }

    /// <summary>
    /// Walking through the porch's two doors off the middle, beside an open leaf: the eye's arm behind the player passes the
    /// leaf without catching on it, so the eye stays behind the player and the player in the middle of the picture.
    /// </summary>
    [Theory]
    [InlineData(-1.5f)]
    [InlineData(1.5f)]
    public void Through_the_porch_doors_beside_a_leaf_the_player_stays_in_the_middle_of_the_picture(float right)
    {
        Begin(2);
        Player.PlaceAt(Mark("porch door").Position + new Vector3(right, 0, 0));
        Step(1);
        var beyond = Mark("porch").Position;
        var watch = Watch(() => HoldUntil(Key.W, () => Vector3.Distance(Feet, beyond) < 2, 5));

        watch.AssertSeen();
        Assert.True(watch.FarthestAside < 0.15f, $"The player stood {watch.FarthestAside:P0} of the picture's width aside from its middle: {watch.Aside}.");
    }

    /// <summary>
    /// Turning round by the far wall of the sports hall's lobby, the eye goes out over the stands behind the sign there, which
    /// fades to let the player be seen: its words are not to be read backwards through it.
    /// </summary>
    [Fact]
    public void Words_on_a_faded_sign_are_not_seen_backwards()
    {
        Begin(27);
        var checkPoint = RfHolder.Instance.checkPointController.listCheckPoint[27].Transform;
        Player.PlaceAt(checkPoint.Position + (checkPoint.Right * 3.5f) + (checkPoint.Forward * 1.4f));
        Step(0.5f);
        var watch = Watch(() =>
        {
            for (var turn = 0; turn < 12; turn++)
            {
                Turn(30, turn % 3 == 0 ? -20 : 10);
                Step(0.4f);
            }
        });

        watch.AssertSeen();
        Assert.True(watch.BackwardFrames == 0, $"In {watch.BackwardFrames} frames words read backwards: {watch.Backward}.");
    }

    /// <summary>Walking and turning beside the cage, the player inside is never seen through bars.</summary>
    [Fact]
    public void The_cage_bars_fade_rather_than_stand_between_the_eye_and_the_player()
    {
        Begin(13);
        var cage = Mark("cage").Position;
        Player.PlaceAt(cage);
        Step(0.5f);
        var watch = Watch(() =>
        {
            for (var turn = 0; turn < 8; turn++)
            {
                Turn(45, 0);
                Step(0.6f);
            }
        });

        watch.AssertSeen();
        Assert.True(watch.BarredFrames == 0, $"In {watch.BarredFrames} frames a bar stood opaque between the eye and the player.");
    }

    /// <summary>
    /// Standing where something is near the eye, the view goes round the player through a full turn and from low to high:
    /// the player is never cut in half for long, and nothing near the eye fills a sixth of the picture.
    /// </summary>
    [Theory]
    [InlineData(2, "under the ledge", 3.5f, -1.5f, 0, -40)]
    [InlineData(2, "porch door", 0.3f, 4.2f, 0, -40)]
    [InlineData(1, "pencil 1", 0, 0, 1, -70)]
    public void Close_to_walls_doors_and_high_perches_the_player_stays_whole_in_an_open_view(
        int checkPoint, string mark, float right, float ahead, float up, float lookUp)
    {
        Begin(checkPoint);
        var spot = Mark(mark).Position + new Vector3(right, up, ahead);
        Player.PlaceAt(spot);
        Step(1);
        var watch = Watch(() =>
        {
            foreach (var down in new[] { 0, lookUp, 40 })
            {
                Turn(0, down);
                for (var turn = 0; turn < 8; turn++)
                {
                    Turn(45, 0);
                    Step(0.5f);
                }

                Turn(0, -down);
            }
        });

        watch.AssertSeen();
        Assert.True(watch.LongestHalved <= LongestHidden, $"Half the player or more was hidden for {watch.LongestHalved:F2} s; by {watch.Hider}.");
        Assert.True(watch.MostCrowded < 1 / 6f, $"Something near the eye filled {watch.MostCrowded:P0} of the view: {watch.Crowder}.");
        Assert.True(Vector3.Distance(Feet, spot) < 1.5f, $"The player at {Feet} slipped from {spot}.");
    }

    /// <summary>
    /// Held back, the player walks towards the eye until the wall behind stops them both: the eye, held by the wall, must
    /// look down at the player rather than out over their head.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(5)]
    public void A_player_who_backs_into_a_wall_stays_in_the_picture(int checkPoint)
    {
        Begin(checkPoint);
        var start = Feet;
        var watch = Watch(() => Hold(Key.S, 5));

        Assert.True(Vector3.Distance(Feet, start) > 2, $"The player at {Feet} did not back away from {start}.");
        watch.AssertSeen();
        var look = Player.pointLookAt.Position;
        Assert.True(Vector3.Distance(View.Position, look) > 3, $"The eye at {View.Position} hangs over the cap at {look}.");
        Assert.InRange(ViewShare.Of(Player.SceneObject, 100), 0.001f, 0.06f);
    }

    /// <summary>The bus sets the player down from a delayed call, which runs after the frame's updates.</summary>
    [Fact]
    public void A_player_set_down_by_a_delayed_call_is_seen_from_where_they_now_stand()
    {
        Begin(16);
        var far = Scene.Find<CheckPointController>()!.listCheckPoint[17].Transform;
        Tween.Delay(0.05f, () => CheckPointController.PlaceAt(far));
        Until(() => Vector3.Distance(Feet, far.Position) < 0.5f, 1);

        var look = Player.pointLookAt.Position;
        Assert.True(Vector3.Distance(View.Position, look) < 10, $"The eye at {View.Position} stayed behind, with the player at {Feet}.");
    }

    private void Begin(int checkPoint)
    {
        _session = new Session(checkPoint, seed: 1, _story).AwaitCourse();
        Step(0.5f);
    }

    private static SceneObject Zone(int stage) =>
        Scene.Find<MapController>()!.zones.First(map => map.zone.Name == $"stage_{stage:D2}").zone;

    private static Transform Mark(string name) => Named(Zone(Session.CheckPoint), name).Single().Transform;

    private static IEnumerable<SceneObject> Named(SceneObject root, string name) =>
        root.Children.SelectMany(child => Named(child, name)).Prepend(root).Where(found => found.Name == name);

    private void AssertBehindThePlayer()
    {
        var view = View.Euler;
        Assert.Equal(Tuning.RestingPitch, Rotations.Signed(view.X), 1);
        Assert.Equal(0, Rotations.Signed(view.Y - Player.Transform.Euler.Y), 1);
        var back = (Player.pointLookAt.Position - View.Position).Flat();
        Assert.True(back.Length() > Tuning.CameraDistance * 0.8f, $"The eye at {View.Position} is only {back.Length():F2} behind the player.");
    }

    private Sighting Watch(Action play, Sighting? sighting = null)
    {
        sighting ??= new Sighting();
        _session.Stepped += sighting.Step;
        try
        {
            play();
        }
        finally
        {
            _session.Stepped -= sighting.Step;
        }

        return sighting;
    }

    private void Step(float seconds) => _session.Run(seconds);

    private void Until(Func<bool> condition, float limit)
    {
        for (var end = _session.Seconds + limit; !condition(); _session.Step())
            Assert.True(_session.Seconds < end, "Not in time: " + _story);
    }

    private void HoldUntil(Key key, Func<bool> condition, float limit)
    {
        Input.Press(key);
        Until(condition, limit);
        Input.Release(key);
        _session.Step();
    }

    private void Hold(Key key, float seconds)
    {
        Input.Press(key);
        Step(seconds);
        Input.Release(key);
        _session.Step();
    }

    private void Tap(Key key)
    {
        Input.Tap(key);
        _session.Step();
        _session.Step();
    }

    private void Turn(float right, float down)
    {
        Input.Drag(new Vector2(right, -down) / Tuning.DegreesPerPixel);
        Step(0.05f);
    }

    private void Face(Vector3 point) =>
        Turn(Rotations.Signed(float.RadiansToDegrees(MathF.Atan2(point.X - Feet.X, point.Z - Feet.Z)) - View.Euler.Y), 0);

    private void Revive()
    {
        Until(() => UIManager.Instance.ReviveUi.IsVisible(), 5);
        Step(0.6f);
        Tap(Key.Enter);
        Until(() => Scene.Find<AdCard>() is not null, 2);
        Step(3.2f);
        Tap(Key.Enter);
        Until(() => Scene.Find<AdCard>() is null && !GameLoop.IsSuspended, 2);
        Step(0.6f);
    }

    /// <summary>What the eye saw of the player, frame by frame, while the player's own rig had the view.</summary>
    private sealed class Sighting
    {
        private readonly List<string> _faults = [];
        private float _hidden;

        public float LongestHidden { get; private set; }

        public int BarredFrames { get; private set; }

        /// <summary>The longest the player's look point stood outside the picture, whatever the lines of sight to it.</summary>
        public float LongestOutOfPicture { get; private set; }

        public string OutOfPicture { get; private set; } = "never";

        /// <summary>The farthest the player's look point stood aside from the middle of the picture, as a share of its width.</summary>
        public float FarthestAside { get; private set; }

        /// <summary>Looks at which words were seen from behind, reading backwards.</summary>
        public int BackwardFrames { get; private set; }

        public string Backward { get; private set; } = "none";

        public string Aside { get; private set; } = "never";

        public float SeenShareAtEnd { get; private set; }

        /// <summary>The least share of the drawn body, part by part, that showed in a frame with the player dead.</summary>
        public float LeastOfTheDead { get; private set; } = 1;

        public int DeadFrames { get; private set; }

        /// <summary>The least share of the dead player's drawn body that showed over the last second before the panel.</summary>
        public float LeastOfTheDeadAtTheEnd => _lastOfTheDead.Count == 0 ? 0 : _lastOfTheDead.Min();

        private readonly Queue<float> _lastOfTheDead = new();

        /// <summary>What last stood between the eye and the player.</summary>
        public string Hider { get; private set; } = "nothing";

        /// <summary>Nearer to the eye than this, a piece crowds the picture.</summary>
        private const float Reach = 1.5f;

        private float _halved;
        private float _outOfPicture;
        private int _frame;

        public float LongestHalved { get; private set; }

        public float MostCrowded { get; private set; }

        public string Crowder { get; private set; } = "nothing";

        /// <summary>Whether to weigh how much of the picture the player takes.</summary>
        public bool IsFraming { get; set; }

        public float MostOfPicture { get; private set; }

        public string Framer { get; private set; } = "nothing";

        public float LeastOfPicture { get; private set; } = 1;

        public string Unframed { get; private set; } = "nothing";

        public void Step()
        {
            if (Camera.Main is not { } camera || camera.Holder is { } holder && !holder.SceneObject.IsWithin(FollowPlayer.Instance.SceneObject))
                return;

            if (Clock.Scale == 0)
                return;

            var eye = camera.View.Position;
            var seen = PlayerSight.SeenPoints(camera, Player);
            SeenShareAtEnd = seen / (float)PlayerSight.Points;
            _hidden = seen == 0 ? _hidden + Clock.FixedStep : 0;

            // Looking up from low down leaves the feet under the picture, as it may; what is measured here is what cuts
            // the player in half.
            var unblocked = PlayerSight.Points - BlockedPoints(eye);
            _halved = unblocked < (PlayerSight.Points + 1) / 2 ? _halved + Clock.FixedStep : 0;
            (LongestHidden, LongestHalved) = (MathF.Max(LongestHidden, _hidden), MathF.Max(LongestHalved, _halved));
            var onScreen = camera.WorldToViewport(Player.pointLookAt.Position);
            _outOfPicture = onScreen is { Z: > 0, X: >= 0 and <= 1, Y: >= 0 and <= 1 } ? 0 : _outOfPicture + Clock.FixedStep;
            if (_outOfPicture > LongestOutOfPicture)
                (LongestOutOfPicture, OutOfPicture) = (_outOfPicture, $"at {onScreen} across the picture, eye {eye}, player {Feet}");

            if (MathF.Abs(onScreen.X - 0.5f) > FarthestAside)
                (FarthestAside, Aside) = (MathF.Abs(onScreen.X - 0.5f), $"eye {eye}, player {Feet}");

            if (seen < PlayerSight.Points && Sight.Cast(eye, Player.pointLookAt.Position, Player.SceneObject, out var cover))
                Hider = $"{cover.Renderer.SceneObject.Name} under {cover.Renderer.SceneObject.Parent?.Name}, eye {eye}, player {Feet}";

            if (_frame++ % 6 == 0)
            {
                Crowding(camera);
                Backwards(camera);
                var share = IsFraming ? ViewShare.Of(Player.SceneObject, 100) : float.NaN;
                var framing = $"eye {eye}, pitch {Rotations.Signed(camera.View.Euler.X):F0}, player {Feet}";
                if (share > MostOfPicture)
                    (MostOfPicture, Framer) = (share, framing);

                if (share < LeastOfPicture)
                    (LeastOfPicture, Unframed) = (share, framing);
            }

            Lettering(camera);

            if (Player.isDie)
            {
                DeadFrames++;
                var body = BodySeen(camera);
                LeastOfTheDead = MathF.Min(LeastOfTheDead, body);
                _lastOfTheDead.Enqueue(body);
                if (_lastOfTheDead.Count > 1 / Clock.FixedStep)
                    _lastOfTheDead.Dequeue();
            }

            if (Sight.Inside(eye, Player.SceneObject, out var inside) && _faults.Count < 8)
                _faults.Add($"The eye at {eye} is inside {inside!.SceneObject.Name}, with the player at {Feet}.");

            if (Vector3.Distance(eye, Player.pointLookAt.Position) < 1.2f && _faults.Count < 8)
                _faults.Add($"The eye at {eye} is in the player's face at {Feet}.");

            Span<Vector3> points = stackalloc Vector3[PlayerSight.Points];
            PlayerSight.PointsOver(eye, Player, points);
            foreach (var point in points)
            {
                if (Sight.Cast(eye, point, Player.SceneObject, out var hit) && IsFence(hit.Renderer.Extent))
                {
                    BarredFrames++;
                    break;
                }
            }
        }

        /// <summary>
        /// The share of the picture that drawn pieces nearer than <see cref="Reach"/> take. The room's own walls and floors, longer
        /// than any piece, may run alongside the eye.
        /// </summary>
        private void Crowding(Camera camera)
        {
            var eye = camera.View.Position;
            var nearest = "nothing";
            var share = SightLines.ShareOfView((x, y) =>
            {
                var ahead = Vector3.Normalize(camera.ViewportToWorld(new(x, y, 1)) - eye);
                if (!Sight.Cast(eye + (ahead * camera.Near), eye + (ahead * Reach), Player.SceneObject, out var hit) || hit.Renderer.Extent.Size is { X: > 8 } or { Z: > 8 })
                    return false;

                nearest = hit.Renderer.SceneObject.Name;
                return true;
            });
            if (share > MostCrowded)
                (MostCrowded, Crowder) = (share, $"{nearest}, eye {eye}, player {Feet}");
        }

        private static int BlockedPoints(Vector3 eye)
        {
            Span<Vector3> points = stackalloc Vector3[PlayerSight.Points];
            PlayerSight.PointsOver(eye, Player, points);
            var blocked = 0;
            foreach (var point in points)
            {
                if (Sight.Cast(eye, point, Player.SceneObject, out _))
                    blocked++;
            }

            return blocked;
        }

        /// <summary>The most boards with words on them that were faded at once.</summary>
        public int MostFadedBoards { get; private set; }

        /// <summary>Words left opaque on a board that had faded.</summary>
        public HashSet<string> OpaqueWords { get; } = [];

        private void Lettering(Camera camera)
        {
            var occluders = camera.SceneObject.Get<CameraGuard>().Occluders;
            var faded = 0;
            foreach (var words in WorldLabel.Running)
            {
                if (words.SceneObject.Parent?.Find<MeshRenderer>() is not { } board || !occluders.IsFaded(board) || board.Opacity > 0.5f)
                    continue;

                faded++;
                if (words.Color.A > 0.5f)
                    OpaqueWords.Add($"\"{words.Text}\" at {words.Transform.Position}");
            }

            MostFadedBoards = Math.Max(MostFadedBoards, faded);
        }

        /// <summary>
        /// The share of the player's drawn parts whose middles are in the picture and in sight: a body lying down is not its
        /// capsule.
        /// </summary>
        private static float BodySeen(Camera camera)
        {
            var eye = camera.View.Position;
            var parts = Drawn(Player.playerTrans.SceneObject).Where(part => !part.Extent.IsEmpty).ToList();
            return parts.Count(part => camera.WorldToViewport(part.Extent.Center) is { Z: > 0, X: > 0 and < 1, Y: > 0 and < 1 }
                && !Sight.Cast(eye, part.Extent.Center, Player.SceneObject, out _)) / (float)parts.Count;
        }

        private static IEnumerable<MeshRenderer> Drawn(SceneObject root) =>
            root.IsActive
                ? root.Components.OfType<MeshRenderer>().Where(part => part.Opacity > 0.5f).Concat(root.Children.SelectMany(Drawn))
                : [];

        /// <summary>Words in the picture, near enough to read, seen from behind past whatever is drawn.</summary>
        private void Backwards(Camera camera)
        {
            var eye = camera.View.Position;
            foreach (var label in Scene.FindAll<WorldLabel>())
            {
                var at = label.Transform.Position;
                if (label.FacesCamera || label.Color.A < 0.05f || Vector3.Distance(at, eye) > 20 || Vector3.Dot(eye - at, label.Transform.Forward) <= 0)
                    continue;

                if (camera.WorldToViewport(at) is { Z: > 0, X: > 0 and < 1, Y: > 0 and < 1 } && !Sight.Cast(eye, at, Player.SceneObject, out _))
                {
                    BackwardFrames++;
                    Backward = $"\"{label.Text.ReplaceLineEndings(" ")}\" at {at}, eye {eye}, player {Feet}";
                    return;
                }
            }
        }

        /// <summary>A run of bars stands at least 4 high, and no deeper than a post.</summary>
        private static bool IsFence(Extent box) => box.Size.Y >= 4 && MathF.Min(box.Size.X, box.Size.Z) < 0.3f;

        public void AssertSeen()
        {
            Assert.True(LongestHidden <= PlayerInViewTests.LongestHidden, $"The player was out of sight for {LongestHidden:F2} s; last hidden by {Hider}.");
            Assert.True(_faults.Count == 0, string.Join(Environment.NewLine, _faults));
        }
    }
}
