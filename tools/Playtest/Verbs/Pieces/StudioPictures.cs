/*
 * Works through a table of pictures, with a separate session for each one that is wanted, on a
 * small map that Studio builds in place of a stage. A picture's Build places its pieces while that
 * map is being made, and may return an action that needs the finished course or the player. Take
 * waits for the course, sets up a camera if the picture has its own, runs that action, lets the
 * given seconds pass and then saves the picture. Clips, Still and Acted make the common kinds of
 * table entry, and the chaser methods return functions that look the chaser up later.
 */
namespace LastBell.Playtest;

/// <summary>
/// Photographs the chasers in each of their clips, the vehicles, and what the traps and movers show when they act, each on a
/// bare floor of its own. The player waits at a checkpoint 30 behind the piece until a picture calls for them.
/// </summary>
internal static class StudioPictures
{
    private static readonly Vector3 Start = new(0, 0, -30);

    /// <summary>In front of the piece, looking along +z at it.</summary>
    private static readonly (Vector3 Eye, Vector3 Look) Front = (new(2.5f, 2.4f, 2), new(0, 1.4f, 10));

    /// <summary>Further back and higher, for a gantry taller than a doorway.</summary>
    private static readonly (Vector3 Eye, Vector3 Look) Tall = (new(3, 3.6f, -2), new(0, 3.6f, 10));

    /// <summary>
    /// Static fields are set in the order they are written, and the helpers called here read Front
    /// at once. Front and Tall therefore have to stay above this table, or the entries would get
    /// empty views with eye and target both at zero.
    /// </summary>
    private static readonly Picture[] Pictures =
    [
        .. Clips("teacher", Teacher, [], "Idle", "Chase"),
        new("teacher-scare", at => Caught(Teacher(at)), Seconds: 0.8f),
        .. Clips("teacher-boy", Boy, ["Idle", "Walk", "Chase"], "Idle", "Walk", "Chase"),
        new("teacher-boy-scare", at => Caught(Boy(at)), Seconds: 0.8f),
        .. Clips("spider", Spider, ["IsChase"], "Idle", "Chase"),
        new("spider-scare", at => Caught(Spider(at)), Seconds: 0.8f),
        new("spider-reveal", at =>
        {
            // The player is later put down at z 2, the very spot where SpiderLair places the
            // chase. There is no view, so the game's own camera shows what follows.
            SpiderLair(at);
            return () => Pilot.Player.PlaceAt(new(0, 0, 2));
        }, Seconds: 1.5f),
        new("school-bus", at =>
        {
            at.Offset(0, 0, 30).BossFight(0, at.Offset(-6, 0, 9), rideLength: 20, alight: at.Offset(-6, 0, 40));
            return null;
        }, (new(-1, 3, 0), new(-6, 1.5f, 9))),
        new("escape-bus", at => EscapeBus(at, board: false), (new(4, 3, 2), new(0, 1.5f, 10))),
        new("escape-ride", at => EscapeBus(at, board: true), Seconds: 5),
        new("escape-ride-strike", at => EscapeBus(at, board: true), Seconds: 7.6f),
        new("escape-ride-black", at => EscapeBus(at, board: true), Seconds: 9.4f),
        new("giant-robot", at => EscapeBus(at, board: false), (new(0, 8, 40), new(0, 12, 74))),
        new("giant-robot-attack", at =>
        {
            // The action that EscapeBus returns is dropped on purpose of this entry's own:
            // EndState is not called, and only the event is raised.
            EscapeBus(at, board: false);
            return () => EventManager.Instance.Raise(new RobotBusEvent());
        }, (new(-14, 8, 44), new(0, 12, 66)), Seconds: 5.5f),
        new("helicopter", at =>
        {
            at.Offset(0, 0, 10).Helicopter(at.Offset(30, 20, 40), at);
            return null;
        }, (new(6, 4, 1), new(0, 2, 10))),
        new("helicopter-flight", at =>
        {
            // The player is put where the helicopter stands, and the picture keeps the game's own
            // camera to follow the flight.
            at.Offset(0, 0, 10).Helicopter(at.Offset(30, 20, 40), at);
            return () => Pilot.Player.PlaceAt(new(0, 0, 10));
        }, Seconds: 2.5f),

        Acted("mine", at => at.Offset(0, 0, 10).Mine(), shielded: true, seconds: 0.3f),
        Acted("bomb-chest", at => at.Offset(0, 0, 10).BombChest(), shielded: true, seconds: 1.8f),
        Acted("decoy-door", at => at.Offset(0, 0, 10).DecoyDoor(), shielded: true, seconds: 1.5f, standAt: new(0, 0, 9.4f)),
        Acted("firecracker", at => at.Offset(0, 0, 10).Firecracker(), seconds: 0.4f),
        Still("fire-balls", at => at.Offset(0, 0, 24).FireBallChute(every: 1), 4),
        Still("laser-fence", at => at.Offset(0, 0, 10).LaserFence(4, 0.6f, 1.6f)),
        Still("rising-laser", at => at.Offset(0, 0, 10).RisingLaser(4), 1.2f),
        Still("sliding-lasers", at => at.Offset(0, 0, 10).Turned(90).SlidingLasers(), 1.2f),
        Still("spinning-laser", at => at.Offset(0, 0, 10).SpinningLaser(), 1.2f),
        Still("chopper", at => at.Offset(0, 0, 10).Chopper(), 1.8f, Tall),
        Still("press", at => at.Offset(0, 0, 10).Press(), 2.6f, Tall),
        Still("pendulum", at => at.Offset(0, 0, 10).Pendulum(), 1.2f),
        Still("sweeper", at => at.Offset(0, 0, 10).Sweeper(), 1.2f),
        Still("traffic", at => at.Offset(-20, 0, 14).Turned(90).TrafficLane()[0], 2.5f),
        Acted("sinking-stair", at => at.Offset(0, 0, 10).SinkingStair(), seconds: 1.6f),
        Acted("sinking-stair-sunk", at => at.Offset(0, 0, 10).SinkingStair(), seconds: 4.5f),
        Acted("glass-pane", at => at.Offset(0, 2, 10).GlassPane(isFalse: true), seconds: 0.5f, standAt: new(0.4f, 3, 10.4f)),
        Acted("rotten-boards", at => at.Offset(0, 2, 10).RottenBoards(), seconds: 0.7f, standAt: new(0, 2.5f, 10)),
        Acted("toppling-shelves", at => at.Offset(0, 0, 10).TopplingShelves(), seconds: 1.5f, standAt: new(0, 0, 10)),
        Still("lava", at =>
        {
            // The flow brings a surface to life, which the room lays.
            var lava = Material.Patterned(Pattern.Lava, Palette.Red);
            // The slab reaches from 0 to 0.02, just above the floor's top at 0, so the two
            // surfaces do not share a plane. It uses the same material object that LavaFlow is
            // given, and the same 12 by 12 size.
            at.Offset(0, 0, 10).Place("Lava").Show(new Model().Box((0, 0.01f, 0), (12, 0.02f, 12), lava));
            return at.Offset(0, 0, 10).LavaFlow(lava, 12, 12);
        }),

        Still("big-fan", at => at.Offset(0, 0, 14).Turned(180).BigFan()),
        Still("gust", at => at.Offset(0, 0, 6).Gust(4, 3, 10)),
        Still("updraught", at => at.Offset(0, 0, 10).Updraught()),
        Acted("bounce-pad", at => at.Offset(0, 0, 10).BouncePad(), seconds: 0.5f),
        Acted("spring-board", at => at.Offset(0, 0, 10).SpringBoard(), seconds: 0.5f),
        Acted("portal", at => at.Offset(0, 0, 10).Portal(at.Offset(0, 0, 16)), seconds: 2.5f),
        new("portal-arrival", at =>
        {
            // The exit is 4 to the side, at (4, 0, 16), and the view looks there rather than at
            // the entrance where the player is put.
            var portal = at.Offset(0, 0, 10).Portal(at.Offset(4, 0, 16));
            return () => Pilot.Player.PlaceAt(portal.Transform.Position);
        }, (new(9, 2.5f, 10), new(4, 1, 16)), Seconds: 1.35f),
        Acted("cage-elevator", at => at.Offset(0, 0, 10).CageElevator(at.Offset(8, 0, 16)), seconds: 1.5f, standAt: new(0, 0, 9)),
        Acted("raft", at => at.Offset(0, 0, 10).Raft(at.Offset(0, 0, 20)), seconds: 1.5f),
        Still("turntable", at => at.Offset(0, 0, 10).Turntable()),
        Acted("service-lift", at =>
        {
            var lift = at.Offset(0, 0, 10).ServiceLift(at.Offset(0, 4, 16));
            at.Offset(0, 0, 10).LiftLever(lift);
            // Returns the lift and not the lever, because Acted puts the player at the middle of
            // whatever is returned.
            return lift;
        }, seconds: 2.5f),
        Still("safe-zone", at => at.Offset(0, 0, 10).SafeZone()),
        Still("caged-lamp", at => at.Offset(0, 3, 12).CagedLamp()),

        Acted("swing-door", at => at.Offset(0, 0, 10).Door(), seconds: 1, standAt: new(0, 0, 9.5f)),
        Acted("knob", at => at.Offset(0, 0, 10).Knoob(at.Offset(3, 0, 14).GateOpen()), seconds: 2),
        Acted("doorknob", at => at.Offset(0, 0, 10).Doorknob(at.Offset(3, 0, 14).Gate()), seconds: 2),
        Acted("handle-gate", at => at.Offset(0, 0, 10).HandleGate(at.Offset(3, 0, 14)), seconds: 1),
        Acted("push-button", at => at.Offset(0, 0, 10).ButtonClick(at.Offset(3, 0, 14).GateOpen()), seconds: 2),
        Acted("laser-knob", at => at.Offset(0, 0, 10).KnoobLazer(at.Offset(3, 0, 14).LaserFence(4, 0.6f, 1.6f).SceneObject), seconds: 1.5f),
        Acted("ladder-switch", at => at.Offset(0, 0, 10).LadderSwitch(at.Offset(3, 0, 14).TurningLadder(6)), seconds: 1.5f),
    ];

    /// <summary>Takes the pictures that are wanted, and counts the errors that the game reported meanwhile.</summary>
    public static int TakeAll(Options options, TextWriter progress, Photographer camera) =>
        Pictures.Where(picture => camera.Wants(picture.Name)).Sum(picture => Take(picture, options.Seed, progress, camera));

    private static int Take(Picture picture, int seed, TextWriter progress, Photographer camera)
    {
        // Filled in from inside the session, when Studio calls Build, and read only after the
        // course is up. It stays null for pictures that have nothing left to do.
        Action? act = null;
        // A new store for each picture, set to checkpoint 0, so that no progress carries over from
        // the picture before.
        var save = new PreferenceStore { [PlayerPrefParamater.check_point] = 0 };
        var session = new Session(0, seed, progress, save, () => Studio(at => act = picture.Build(at)));
        session.AwaitCourse(0.5f);
        // Only pictures with their own view lose the HUD's buttons; the others show the screen as
        // a player would see it.
        if (picture.View is { } view)
        {
            UIManager.Instance.ButtonController.Close();
            // The map's root stands at the origin, so the eye and target in the table can be read
            // as positions in the world.
            Photographer.Portrait(new Spot(Scene.Find<MapController>()!.SceneObject, view.Eye), view.Look);
        }

        // The picture's seconds count from here. Pieces that move by themselves have already been
        // running while the course was awaited.
        act?.Invoke();
        session.Run(picture.Seconds);
        camera.Take(picture.Name);
        progress.WriteLine($"{picture.Name}: {(session.Errors == 0 ? "taken" : $"{session.Errors} errors")}");
        return session.Errors;
    }

    private static void Studio(Action<Spot> pieces)
    {
        Atmosphere.Sky = Skies.Afternoon;
        var root = new SceneObject("Studio");
        // The zone starts hidden and is handed to the MapController. The pieces go below it, while
        // the floor hangs from the root and does not depend on the zone being shown.
        var zone = root.AddChild("Zone").Hidden();
        var floor = root.AddChild("Floor");
        // Its top is at height 0 and it reaches 120 each way, far enough for the scenery that some
        // builders put 40 or more to the side or ahead.
        floor.ShowStatic(new Model().Box((0, -0.5f, 0), (240, 1, 240), Pieces.Floor));
        floor.Solid(new(0, -0.5f, 0), new(240, 1, 240), Layers.Default);
        root.Add(new MapController { zones = [new(0, 2, zone)] });
        root.Add(new CheckPointController
        {
            listCheckPoint = [new Spot(root, Start).Checkpoint(), new Spot(root, Start + new Vector3(-20, 0, 0)).Checkpoint()],
        }).Validate();
        // Comes last, with a spot at the origin, so a piece at Offset(0, 0, 10) stands 40 in front
        // of the first checkpoint at z -30.
        pieces(new Spot(zone, Vector3.Zero));
    }

    /// <param name="bools">The graph's switches: the one named after the clip, or after it with "Is" in front, goes on, the others off.</param>
    private static IEnumerable<Picture> Clips(string name, Func<Spot, Func<Chaser>> place, string[] bools, params string[] clips) => clips.Select(clip =>
        new Picture($"{name}-{clip.ToLowerInvariant()}", at =>
        {
            // Runs while the map is built; the chaser itself is looked up only in the returned
            // action.
            var find = place(at);
            return () =>
            {
                var chaser = find();
                // Stops the chaser's own rules, which could otherwise move it or choose another
                // clip before the picture is taken.
                chaser.Enabled = false;
                chaser.animator.SceneObject.SetActive(true);
                // For the boy's "Walk", this turns Walk on and Idle and Chase off. The spider has
                // only "IsChase", which goes on for "Chase" and off for "Idle". The teacher has no
                // switches, so the clip is chosen by Play alone.
                foreach (var flag in bools)
                    chaser.animator.SetBool(flag, flag == clip || flag == $"Is{clip}");

                // Comes after the switches, so that they already agree with the clip when it
                // starts.
                chaser.animator.Play(clip);
            };
        }, Front, Seconds: 1.3f));

    /// <summary>Sets the player down in the chaser's reach.</summary>
    private static Action Caught(Func<Chaser> find) => () =>
    {
        // Unlike in Clips, the chaser stays enabled, because its own rules have to act on the
        // player within reach. Looking it up also moves it to its place, so its position is read
        // after that.
        var chaser = find();
        chaser.animator.SceneObject.SetActive(true);
        Pilot.Player.PlaceAt(chaser.Transform.Position);
    };

    /// <summary>
    /// For pieces that work by themselves: what place returns is ignored and there is no later
    /// action. Without a view it uses Front, and the seconds only choose the moment in the piece's
    /// movement.
    /// </summary>
    private static Picture Still(string name, Func<Spot, Component> place, float seconds = 1, (Vector3 Eye, Vector3 Look)? view = null) =>
        new(name, at =>
        {
            place(at);
            return null;
        }, view ?? Front, seconds);

    /// <summary>The player steps on or into the piece, by default at its middle, and the picture follows a little later.</summary>
    private static Picture Acted(string name, Func<Spot, Component> place, bool shielded = false, float seconds = 1, Vector3? standAt = null) =>
        new(name, at =>
        {
            var piece = place(at);
            return () =>
            {
                // Raised before the player is moved, so that the shield is already up when he
                // meets the trap.
                if (shielded)
                    EventManager.Instance.Raise(new BoosterEvent(BoosterType.shield, true));

                // The piece's position is read now and not when it was placed, so a piece that has
                // moved since is still met. A given standAt is a position in the world: 9.4 for
                // the decoy door is 0.6 short of it.
                Pilot.Player.PlaceAt(standAt ?? piece.Transform.Position);
            };
        }, Front, seconds);

    /// <summary>Places a chaser, and returns how to find it in front of the camera once the course is up.</summary>
    private static Func<Chaser> Teacher(Spot at)
    {
        // The lights come first because the chase takes them as an argument. The chase itself is
        // placed at z 40, and the teacher is brought to z 10 only when the returned function runs.
        var lights = at.Offset(0, 0, 20).FailingLights(30, 40, 7, at.Offset(0, 7, 20));
        at.Offset(0, 0, 40).TeacherChase(10, lights, at.Offset(0, 0, 24));
        return () => Moved(Scene.Find<TeacherBotState>()!, at.Offset(0, 0, 10));
    }

    private static Func<Chaser> Boy(Spot at)
    {
        at.Offset(0, 0, 10).TeacherBoy(at.Offset(0, 0, 30));

        // He watches for the market's table sequence, which has to stand somewhere.
        at.Offset(40, 0, 40).FoodQuest(at.Offset(40, 0, 47), [.. Enumerable.Range(0, 5).Select(i => at.Offset(34 + (3 * i), 0, 30))]);
        at.Offset(0, 0, 20).EnemyGround(20, 24);
        // The search waits until the function is called, when the course is up; it expects the boy
        // to be found.
        return () => Moved(Scene.Find<TeacherBoyState>()!, at.Offset(0, 0, 10));
    }

    private static Func<Chaser> Spider(Spot at)
    {
        SpiderLair(at);
        // The same z 11 that SpiderLair passes to the chase, and not the 10 of the other chasers.
        return () => Moved(Scene.Find<BotSpiderState>()!, at.Offset(0, 0, 11));
    }

    private static void SpiderLair(Spot at)
    {
        var lights = at.Offset(0, 0, 20).FailingLights(30, 40, 7, at.Offset(0, 7, 20));
        // The chase is placed at z 2, which the reveal picture relies on when it puts the player
        // there.
        at.Offset(0, 0, 2).SpiderChase(10, lights, at.Offset(0, 0, 11).Turned(180));
        at.Offset(0, 0, 14).EnemyGround(20, 24);
    }

    private static T Moved<T>(T chaser, Spot to)
        where T : Chaser
    {
        // The path is cleared before the move, so that the agent does not walk off along a route
        // that began at its old place.
        chaser.navAgent.ClearPath();
        chaser.Transform.Position = to.Position;
        // Turned half round to face back along z, towards the camera of Front at z 2.
        chaser.Transform.Rotation = to.Turned(180).Rotation;
        return chaser;
    }

    /// <summary>
    /// Builds the bus and a bare battle controller that refers to it, with two empty objects as its
    /// doors. The bus starts hidden, and the end of the battle is left to the returned action. The
    /// three ride pictures use the same setup and differ only in their seconds: 5, 7.6 and 9.4
    /// after boarding.
    /// </summary>
    private static Action EscapeBus(Spot at, bool board)
    {
        var bus = at.Offset(0, 0, 10).EscapeBus();
        var battle = at.Offset(-20, 0, 0).Place("Battle").Add(new Map12Controller
        {
            door1 = at.Offset(-20, 0, 0).Place("Left door"),
            door2 = at.Offset(-22, 0, 0).Place("Right door"),
            bus = bus.SceneObject.Hidden(),
            _busWin = bus,
        });
        return () =>
        {
            // Ends the battle before the player is put at the bus, so that boarding happens in the
            // state that follows the battle.
            battle.EndState();
            if (board)
                Pilot.Player.PlaceAt(bus.Transform.Position);
        };
    }

    /// <param name="Build">Places the pieces, and returns what to do once the player stands at the checkpoint.</param>
    /// <param name="View">A camera of its own; without one, the picture shows what the game shows.</param>
    /// <param name="Seconds">From that moment to the picture.</param>
    private sealed record Picture(string Name, Func<Spot, Action?> Build, (Vector3 Eye, Vector3 Look)? View = null, float Seconds = 1);
}
