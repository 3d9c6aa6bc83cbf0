/*
 * Takes the plate pictures in three passes, for figures, loose things and breakables, and adds up
 * the errors of the sessions they ran. A pass first asks the camera which names are wanted and
 * calls Begin only if there are some. Begin launches a new session and replaces the shared
 * _studio, so whatever is built through Plate or looked up with Built belongs to the latest
 * launch. The passes then run game time in short steps and take a picture between them, which
 * makes the order of those steps part of the result.
 */
namespace LastBell.Playtest;

/// <summary>
/// Photographs the enemies, the bosses and the player's robot in each of their clips, and the weapons, the pooled objects and
/// their effects, each on a plate high above the course, where nothing else is in the picture.
/// </summary>
internal sealed class PlatePictures
{
    /// <summary>Above everything on the course.</summary>
    private static readonly Vector3 Studio = new(0, 600, 0);

    private readonly Options _options;
    private readonly TextWriter _progress;
    private readonly Photographer _camera;
    private int _errors;
    /// <summary>
    /// Null until Begin has run, and replaced by each later call; Plate and Built rely on it being
    /// set.
    /// </summary>
    private SceneObject? _studio;

    private PlatePictures(Options options, TextWriter progress, Photographer camera) => (_options, _progress, _camera) = (options, progress, camera);

    /// <summary>
    /// Worked out on each read, so that it follows _studio to the current session; a Spot kept from
    /// before Begin would still point at the old studio.
    /// </summary>
    private Spot Plate => new(_studio!, Studio);

    /// <summary>Takes the pictures that are wanted, and counts the errors that the game reported meanwhile.</summary>
    public static int TakeAll(Options options, TextWriter progress, Photographer camera)
    {
        var pictures = new PlatePictures(options, progress, camera);
        pictures.TakeFigures();
        pictures.TakeThings();
        pictures.TakeBreaks();
        return pictures._errors;
    }

    /// <summary>The figure that a kit entry has built somewhere on the plate.</summary>
    private SceneObject Built(string name, SceneObject? below = null) =>
        (below ??= _studio!).Name == name ? below : below.Children.Select(child => Built(name, child)).FirstOrDefault(found => found is not null)!;

    private static Action<AnimationPlayer> Set(string name) => model => model.SetBool(name, true);

    private static Action<AnimationPlayer> Fire(string trigger) => model => model.Fire(trigger);

    /// <summary>
    /// Sets the state number first and then applies the optional second step: Number(1,
    /// Set(Constants.Anim_BotMove)) gives state 1 with the move switch on, which is the "charge"
    /// clip, while Number(1) alone is "glare".
    /// </summary>
    private static Action<AnimationPlayer> Number(float value, Action<AnimationPlayer>? also = null) => model =>
    {
        model.SetFloat(Constants.State, value);
        also?.Invoke(model);
    };

    /// <summary>Switches off every rule of the game below it, so that only the clips that are asked for play.</summary>
    private static void Freeze(SceneObject root)
    {
        // Chosen by namespace prefix, so components from other namespaces stay on. A type without
        // a namespace yields null, which is not equal to true, and is left on as well.
        foreach (var component in root.Components.Where(component => component.GetType().Namespace?.StartsWith("LastBell", StringComparison.Ordinal) == true))
            component.Enabled = false;

        foreach (var child in root.Children)
            Freeze(child);
    }

    /// <summary>
    /// Every entry gives a name, a height that sets the camera's distance, a builder and the clips.
    /// Clip names end up in the file names, as in figure-chef-dead-a, and the three bots share one
    /// list. An empty start action leaves the model in the state it begins with.
    /// </summary>
    private void TakeFigures()
    {
        (string, Action<AnimationPlayer>)[] bot =
        [
            ("rest", Number(0)), ("glare", Number(1)), ("stroll", Number(0, Set(Constants.Anim_BotMove))),
            ("charge", Number(1, Set(Constants.Anim_BotMove))), ("strike", Fire(Constants.Attack)), ("dead", Fire(Constants.Die)),
        ];
        Figure("groundskeeper", 2.7f, at => at.PatrolBot(at.Offset(0, 0, 10)).SceneObject, bot);
        Figure("officer", 2.7f, at => at.PoliceOfficer(at.Offset(20, 0, 20).Cabinet(), at.Offset(0, 0, 10)).SceneObject, bot);
        Figure("chef", 3.6f, at => at.Chef(at.Offset(0, 0, 10)).SceneObject, bot);
        Figure(
            "headmaster",
            5,
            at => at.Offset(0, 0, -19.5f).BossFight(0, at.Offset(60, 0, 0), 20, at.Offset(60, 0, 30)).Boss.SceneObject,
            ("stand", _ => { }
        ), ("walk", Set("isMove")), ("dead", Fire("Dead")));
        Figure(
            "battle-robot",
            9,
            at =>
            {
                // The battle's floor has a height of its own, and the course's battle is far from here.
                var arena = at with { Position = new(3000, BombBattles.FloorHeight, -18) };
                // The plate's floor reaches only 30 from its middle, so the arena needs a deck of
                // its own. The box is 2 high around -1, which puts its top level with the arena's
                // floor height.
                arena.Place("Deck").Solid(new(0, -1, 18), new(30, 2, 40), Layers.Default).SceneObject
                    .ShowStatic(new Model().Box((0, -1, 18), (30, 2, 40), Pieces.Floor));
                // The robot is looked up by name afterwards, which works only while it hangs
                // somewhere below _studio.
                arena.BombBattle(arena.Offset(80, 0, 0));
                return Built("Battle robot");
            },
            ("stand", _ => { }
        ), ("walk", Set("isMove")), ("bowl", Fire("is_attack")), ("dead", Fire("Die")));
        Figure(
            "bus-robot",
            14,
            at =>
            {
                at.Offset(0, 0, -74).EscapeBus();
                return Built("Bus robot");
            },
            ("lurk", _ => { }
        ), ("strike", Fire("is_attack")));
        Figure(
            "player-robot",
            3.2f,
            at =>
            {
                // Nothing is built here: the game's own player is moved onto the plate and given
                // the robot, and only the robot's object is returned, so Freeze does not reach the
                // rest of the player.
                Pilot.Player.PlaceAt(at.Position);
                Pilot.Player.playerWeapons.ChangeWeapon(WeaponType.Robot);
                return Pilot.Player.PlayerRobot.robot.SceneObject;
            },
            ("stand", _ => { }
        ), ("walk", Set("isMove")), ("down", Set("isDown")));
    }

    /// <summary>Builds the figure afresh for each clip and takes it early in the clip and later, from the front and the side.</summary>
    private void Figure(string name, float height, Func<Spot, SceneObject> build, params (string Clip, Action<AnimationPlayer> Start)[] clips)
    {
        // Launching a session is skipped only if neither shot is wanted. With Only set to
        // "chef-dead-b", one session starts, runs past the first shot without saving it, and saves
        // the second.
        foreach (var (clip, start) in clips.Where(clip => _camera.Wants($"figure-{name}-{clip.Clip}-a", $"figure-{name}-{clip.Clip}-b")))
        {
            // A new launch for each clip keeps triggers and switches, such as the one for dying,
            // from carrying over into the next.
            var session = Begin();
            var figure = build(Plate);
            // Has to come before the clip starts, or the figure's own rules could move it or
            // change its animation.
            Freeze(figure);
            var model = figure.FindInChildren<AnimationPlayer>()!;
            start(model);
            // The position is taken as the figure's feet. For a height of 2.7, the aim is 1.35
            // above them and the distance 4.05, so taller figures fill about as much of the
            // picture.
            var middle = figure.Transform.Position + (Vector3.UnitY * height * 0.5f);
            var distance = height * 1.5f;
            var camera = Portrait(middle + (figure.Transform.Forward * distance) + (figure.Transform.Right * distance * 0.6f), middle);
            session.Run(0.35f);
            Take($"figure-{name}-{clip}-a");
            camera.Transform.Position = middle + (figure.Transform.Right * distance * 1.2f) + (Vector3.UnitY * height * 0.2f);
            camera.Transform.LookAt(middle);
            // Adds to the 0.35 seconds already run, so the second shot shows the clip at 1.25
            // seconds.
            session.Run(0.9f);
            Take($"figure-{name}-{clip}-b");
            _errors += session.Errors;
        }
    }

    private void TakeThings()
    {
        string[] weapons = [.. Enum.GetValues<WeaponType>().Where(type => type is not (WeaponType.None or WeaponType.Robot)).Select(type => $"weapon-{type}")];
        // One session serves all these pictures. If a single one is wanted, the steps for the
        // others still run, and Take drops their pictures.
        if (!_camera.Wants(["pooled", "pooled-effects-a", "pooled-effects-b", .. weapons, "weapon-pickups"]))
            return;

        var session = Begin();
        var pool = GameManager.Instance.Pool;
        // The bullet has to stay first, since its skin is switched on through things[0] below.
        Component[] things =
        [
            pool.InstantiateBullet(), pool.InstantiateProjectile(ProjectileType.GunBullet)!, pool.InstantiateProjectile(ProjectileType.BazookaBullet)!,
            pool.InstantiateBossBullet(), pool.InstantiateBoom(), pool.InstantiateBasketball(), pool.InstantiateFireBall(),
            pool.InstantiateWarning(WarningType.Line)!, pool.InstantiateWarning(WarningType.Circle)!, pool.InstantiateDangerousArea(),
        ];
        for (var i = 0; i < things.Length; i++)
        {
            Freeze(things[i].SceneObject);
            // Five to a row, by whole-number division: index 7 gives x = 7 % 5 * 5 - 10 = 0 and z
            // = 7 / 5 * 7 = 7.
            things[i].Transform.Position = Studio + new Vector3((i % 5 * 5) - 10, 1, i / 5 * 7);
        }

        if (things[0] is Bullet food)
            food.skins[0].SetActive(true);

        var camera = Portrait(Studio + new Vector3(0, 12, -12), Studio + new Vector3(0, 0, 4));
        session.Run(0.3f);
        Take("pooled");

        // Only after the plain picture is taken, as the effects would otherwise be in it. The next
        // two shots follow at 0.15 and 0.65 seconds.
        foreach (var effect in Effects(things))
            effect.SetActive(true);

        session.Run(0.15f);
        Take("pooled-effects-a");
        session.Run(0.5f);
        Take("pooled-effects-b");

        // The weapons, in the hand and lying in the level.
        foreach (var type in Enum.GetValues<WeaponType>().Where(type => type is not (WeaponType.None or WeaponType.Robot)))
        {
            Pilot.Player.playerWeapons.ChangeWeapon(type);
            // The player still stands on the course, not on the plate, so the camera goes to him;
            // his pose is read anew for each weapon.
            var player = Pilot.Player.Transform;
            camera.Transform.Position = player.Position + (player.Forward * 2.4f) + (player.Right * 1.4f) + (Vector3.UnitY * 1.6f);
            camera.Transform.LookAt(player.Position + (Vector3.UnitY * 1.1f));
            session.Run(0.4f);
            Take($"weapon-{type}");
        }

        // Weapon values 1 to 7 lie in a row from x = -9 to 9, so the cast depends on the order of
        // the enum.
        for (var i = 0; i < 7; i++)
            Plate.Offset((i * 3) - 9, 0, 20).WeaponPickUp((WeaponType)(i + 1));

        // Moves past the pooled things, which lie at z 0 and 7, to look at the row at z 20.
        camera.Transform.Position = Studio + new Vector3(0, 6, 7);
        camera.Transform.LookAt(Studio + new Vector3(0, 1, 20));
        session.Run(0.5f);
        Take("weapon-pickups");
        _errors += session.Errors;
    }

    /// <summary>The props that break, the basketball challenge and the bosses' wrecks, whole and then in their effects.</summary>
    private void TakeBreaks()
    {
        if (!_camera.Wants("breaks", "breaks-effects-a", "breaks-effects-b", "boss-wreck-a", "boss-wreck-b"))
            return;

        var session = Begin();
        var bricks = Plate.Offset(-12, 0, 10).BreakBricks();
        var door = Plate.Offset(-6, 0, 10).DoorBreak();
        var hole = Plate.Offset(0, 0, 10).Hole();
        var cabinet = Plate.Offset(5, 0, 10).Cabinet(hasKey: true);
        var hoop = Plate.Offset(10, 0, 10).Hoop();
        var bomb = Plate.Offset(15, 0, 10).Atombomb(hoop);
        var food = Plate.Offset(-12, 0, 4).FoodAmmo();
        var boss = Plate.Offset(-30, 0, 24).BossFight(0, Plate.Offset(60, 0, 0), 20, Plate.Offset(60, 0, 30)).Boss;
        var camera = Portrait(Studio + new Vector3(0, 7, -6), Studio + new Vector3(0, 1.5f, 10));
        session.Run(0.5f);
        Take("breaks");

        // Some pieces break through their own methods, while the cabinet, hoop and bomb have their
        // effect objects switched directly. All start in the same frame, so both shots show them
        // equally far on.
        Array.ForEach(bricks, brick => brick.Process());
        door.Process();
        hole.EnterTrigger();
        hole.Process();
        cabinet.ef.SetActive(true);
        cabinet.cua.SetActive(false);
        cabinet.key?.SetActive(true);
        hoop.effectBasketball.SetActive(true);
        bomb.effectBoom.SetActive(true);
        food.ToUp();
        session.Run(0.2f);
        Take("breaks-effects-a");
        session.Run(0.6f);
        Take("breaks-effects-b");

        // Until now the boss has run freely; it is frozen before its position is read, so that the
        // camera aims at where it stays.
        Freeze(boss.SceneObject);
        boss.efDie.SetActive(true);
        var wreck = boss.Transform.Position + (Vector3.UnitY * 2.5f);
        camera.Transform.Position = wreck + new Vector3(6, 3, -9);
        camera.Transform.LookAt(wreck);
        session.Run(0.3f);
        Take("boss-wreck-a");
        session.Run(1);
        Take("boss-wreck-b");
        _errors += session.Errors;
    }

    /// <summary>
    /// Yields only what has an effect to show: a projectile without one fails the property pattern,
    /// and things of other types match no case.
    /// </summary>
    private static IEnumerable<SceneObject> Effects(Component[] things)
    {
        foreach (var thing in things)
        {
            switch (thing)
            {
                case Bullet food:
                    yield return food.ef_explo;
                    break;
                case Projectile { ef_explode: { } blast }:
                    yield return blast;
                    break;
                case BossBullet shell:
                    yield return shell.effectBullet;
                    break;
                case BulletBoom bomb:
                    yield return bomb.effectBoom;
                    break;
            }
        }
    }

    /// <summary>A launch at the first checkpoint, without the HUD's buttons, and a bare floor on the plate.</summary>
    private Session Begin()
    {
        var session = new Session(1, _options.Seed, _progress).AwaitCourse(Photographer.ConfettiSeconds);
        UIManager.Instance.ButtonController.Close();
        // Must be set before the next line, which already goes through Plate.
        _studio = new SceneObject("Studio");
        var floor = Plate.Place("Studio floor");
        // The box is 1 high around -0.5, so its top is at the plate's zero, where pieces placed
        // without a height stand. The solid below repeats the same measures and has to change with
        // it.
        floor.ShowStatic(new Model().Box((0, -0.5f, 0), (60, 1, 60), Pieces.Floor));
        floor.Solid(new(0, -0.5f, 0), new(60, 1, 60), Layers.Default);
        return session;
    }

    private SceneObject Portrait(Vector3 from, Vector3 at) => Photographer.Portrait(Plate with { Position = from }, at);

    private void Take(string name)
    {
        // The camera checks this too; asking here keeps the name of a skipped picture out of the
        // progress.
        if (!_camera.Wants(name))
            return;

        _camera.Take(name);
        _progress.WriteLine(name);
    }
}
