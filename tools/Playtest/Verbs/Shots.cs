/*
 * Takes pictures of the running game through one shared Photographer and reports how many files
 * came of it. Run either hands over to TakeStrips or photographs each requested stage, followed by
 * the panels and skins when the options ask for no stage past the first. The pictures are taken
 * from sessions started for them, and the panels and the player are reached through statics, so a
 * session must be on the course before they are touched. Problems gather in _hasFailed, which
 * decides the outcome.
 */
namespace LastBell.Playtest;

/// <summary>Photographs the stages as the player sees them, the panels and the skins.</summary>
public sealed partial class Shots
{
    /// <summary>
    /// The key becomes part of the picture's name, and the action runs once the session is on the
    /// course. The death panels are reached by killing the player with the matching popup type
    /// rather than by opening them.
    /// </summary>
    private static readonly Dictionary<string, Action<UIManager>> Panels = new()
    {
        ["checkpoint"] = ui => ui.CheckPointUi.SetInfo(),
        ["new-skin"] = ui => ui.RCMNewSkin.SetInfo(),
        ["revive"] = _ => Pilot.Player.Die(PopupType.Revive),
        ["skip"] = _ => Pilot.Player.Die(PopupType.Skip),
        ["can-not-skip"] = _ => Pilot.Player.Die(PopupType.NoSkip),
        ["lose"] = ui => ui.LoseUi.SetInfo(),
        ["win"] = ui => ui.WinUi.SetInfo(),
        ["settings"] = ui => ui.SettingSoundUi.SetInfo(),
        ["shop"] = ui => ui.ShopUi.SetInfo(),
        ["no-network"] = ui => ui.WifiUi.SetInfo(),
        ["rating"] = _ => Scene.Find<RatingPanel>()!.Show(),
        ["weightless"] = ui => ui.RCMBoots.SetInfo(),
        ["teleport"] = _ => Tween.Delay(2, UIManager.Instance.loadingGamePlay.ShowInfo),
        ["ad"] = ui => ui.ButtonController.btShield.OnUse(),
        ["reload"] = _ => Scene.Load(SceneIndex.ReloadScene),
    };

    /// <summary>What each skin is photographed holding, and from where, so that the attach points can be judged.</summary>
    private static readonly (string Name, Vector3 From, WeaponType Held, bool Carries)[] Gear =
    [
        ("carry", new(1.7f, 1.5f, 2.1f), WeaponType.None, true),
        ("side", new(-2.8f, 1.1f, 0), WeaponType.None, true),
        ("back", new(-1.9f, 1.6f, -2.1f), WeaponType.None, true),
        ("axe", new(2.2f, 1.3f, 1.6f), WeaponType.Axe, false),
        ("bazooka", new(2.3f, 1.3f, 1.4f), WeaponType.BazookaRoket, false),
        ("ball", new(1.6f, 1.2f, 2.2f), WeaponType.BasketBall, false),
    ];

    private readonly Options _options;
    private readonly TextWriter _progress;
    private readonly Photographer _camera;
    /// <summary>
    /// Only ever combined with |=, so one failure stands however many later pictures succeed.
    /// </summary>
    private bool _hasFailed;

    private Shots(Options options, TextWriter progress, Photographer camera) => (_options, _progress, _camera) = (options, progress, camera);

    public static Outcome Run(Options options, TextWriter progress)
    {
        // Disposed when Run returns; both outcomes read the file count before that.
        using var camera = new Photographer(options);
        var shots = new Shots(options, progress, camera);
        if (options.Strips)
        {
            shots.TakeStrips();
            return new Outcome(!shots._hasFailed, camera.Files);
        }

        foreach (var stage in StageRun.Stages(options))
            shots.TakeStage(stage);

        // An unset To or a To of 0 qualifies, but only from stage 0: From 0 and To 5 photographs
        // the stages alone.
        if (options is { From: 0, To: null or 0 })
        {
            shots.TakePanels();
            shots.TakeSkins();
        }

        return new Outcome(!shots._hasFailed, camera.Files);
    }

    private void TakeStage(int stage)
    {
        // Played only to learn how many moments the stage takes, with its log discarded; the mid
        // picture of the second run is placed by half that count, so 240 moments put it at 120.
        var rehearsal = new StageRun(stage, _options, TextWriter.Null, Photographer.ConfettiSeconds);
        rehearsal.Play();

        var run = new StageRun(stage, _options, _progress, Photographer.ConfettiSeconds);
        Take($"stage-{stage:D2}");
        run.At(Math.Max(rehearsal.Moments / 2, 1), () => Take($"stage-{stage:D2}-mid"));
        if (_options.Every is { } seconds)
        {
            // The interval is in frames. At a fixed step of 0.02, 0.5 seconds gives 25; the floor
            // of 1 keeps a very short interval from making the modulo below divide by zero.
            var interval = Math.Max((int)MathF.Round(seconds / Clock.FixedStep), 1);
            run.Session.Stepped += () =>
            {
                // Frames counts for the whole session, so with an interval of 25 frame 50 is
                // step-002.
                if (run.Session.Frames % interval == 0)
                    Take($"stage-{stage:D2}-step-{run.Session.Frames / interval:D3}");
            };
        }

        // Null means the stage was finished; otherwise the extra picture shows the scene as the
        // run left it.
        var problem = run.Play();
        if (problem is not null)
            Take($"stage-{stage:D2}-failed");

        _hasFailed |= problem is not null;
        _progress.WriteLine($"stage {stage}: {problem ?? "photographed"} ({_camera.Window.Stats})");
    }

    private void TakePanels()
    {
        // Runs for a moment without awaiting the course, so that the loading screen is still up.
        new Session(0, _options.Seed, _progress).Run(0.05f);
        Take("panel-loading");
        foreach (var (name, open) in Panels)
        {
            // A new session for each panel keeps one that is already open, or a dead player, out
            // of the next picture.
            var session = new Session(1, _options.Seed, _progress).AwaitCourse(Photographer.ConfettiSeconds);
            open(UIManager.Instance);
            // Lets the panel come up before the picture; the delayed teleport screen needs more
            // than its delay of 2.
            session.Run(2.5f);
            Take($"panel-{name}");
            _hasFailed |= session.Errors > 0;
        }
    }

    private void TakeSkins()
    {
        foreach (var skin in Enum.GetValues<SkinChar>())
        {
            // The skin is chosen through the save, so it has to be written before the session is
            // created with it.
            var save = new PreferenceStore { [PlayerPrefParamater.check_point] = 1, [Constants.Save_count] = (int)skin };
            var session = new Session(1, _options.Seed, _progress, save).AwaitCourse(Photographer.ConfettiSeconds);
            UIManager.Instance.ButtonController.Close();

            var player = Pilot.Player.Transform;
            // The camera stands at an offset from the player and aims 1.05 above its position;
            // TakeGear moves this same object for its own views.
            var portrait = Photographer.Portrait(Spot.On(player.SceneObject).Offset(1, 1.5f, 2.8f), player.Position + (Vector3.UnitY * 1.05f));
            session.Run(0.5f);
            Take($"skin-{(int)skin:D2}");
            if (_options.Gear)
                TakeGear(session, skin, portrait);
        }
    }

    private void TakeGear(Session session, SkinChar skin, SceneObject portrait)
    {
        var player = Pilot.Player;
        foreach (var (name, from, held, carries) in Gear)
        {
            // Weapon, box and jet pack are all set for each entry, so nothing is left over from
            // the one before.
            player.playerWeapons.ChangeWeapon(held);
            player.CarryItemType = carries ? CarryItemType.Box : CarryItemType.None;
            player.playerBooster.jetPackPrefabs.SetActive(carries);
            // From is in the player's own space, so the view keeps its side whichever way the
            // player faces.
            portrait.Transform.Position = player.Transform.ToWorld(from);
            portrait.Transform.LookAt(player.Transform.Position + (Vector3.UnitY * 1.05f));
            session.Run(0.8f);
            Take($"gear-{(int)skin:D2}-{name}");
        }
    }

    private void Take(string name) => _camera.Take(name);

    public sealed record Outcome(bool Succeeded, int Files) : IOutcome;
}
