namespace LastBell.Content;

/// <summary>The spider's reveal and chase.</summary>
public static class SpiderLair
{
    private static readonly Material Silk = new Material(Color.Hex(0xD8DCF0)) { Glow = 0.4f };

    /// <summary>
    /// The whole chase; the course may have only one. This spot is an unseen line across the way, <paramref name="width"/> wide.
    /// Crossing it halts the player for 4 s, puts the lights out and shows the spider dropping into its lair. It sets off unseen
    /// 1.5 s before the player can move, and hunts them at <paramref name="speed"/> (the player runs at 7) wherever its
    /// <see cref="Bots.EnemyGround"/> reaches. It is 3.8 wide and kills within 1.4 of its middle. A retry sets it all up again.
    /// </summary>
    /// <param name="at">The middle of the line. A running player goes about 4 further as the controls fade, so keep 5 all round safe.</param>
    /// <param name="width">The line's width.</param>
    /// <param name="lights">From <see cref="Blackouts.FailingLights"/>.</param>
    /// <param name="lair">
    /// Where it lands, facing the way it will run: inside its ground and a walk of at least 20 from the line, behind the player.
    /// The camera stands 7 ahead of it, so keep that clear. A web 7 wide is hung 2.5 behind it, well above the player's head.
    /// </param>
    /// <param name="speed">Its speed.</param>
    /// <param name="ceiling">The height of the ceiling over the lair.</param>
    public static Map9Controller SpiderChase(this Spot at, float width, FailingLights lights, Spot lair, float speed = 6, float ceiling = 7)
    {
        lair.Offset(0, ceiling, -2.5f).Place("Web").ShowStatic(Web(), castsShadow: false);
        var landing = lair.Place("Lair").Transform;
        var rig = lair.Offset(0, ceiling - 2, 0).Place("Spider's drop");
        var standIn = Spider.Build(rig).SceneObject.Hidden();
        standIn.Show(new Model().Rod((0, 2, -0.6f), (0, ceiling, -0.6f), 0.04f, Silk));
        standIn.AddMenace();
        standIn.Add(new TeacherSpiderCam());
        var drop = rig.Add(new BotCamMove { posMove = landing, modelBot = standIn });

        var body = lair.Walker("Spider", Layers.Spider, radius: 1.05f);
        var model = Spider.Build(body);
        model.SceneObject.AddMenace();

        // The shadow has to vanish with the model.
        body.Get<BlobShadow>().Enabled = false;
        model.SceneObject.Add(new BlobShadow { Radius = 1.6f, Mask = Masks.Footing });
        body.Tag = Parts.VolumeTag;
        body.Add(new BotSpiderState
        {
            navAgent = body.Add(new NavAgent { Speed = speed }),
            animator = model,
            transCam = JumpScare.Fit(model, Spider.FaceCenter, height: 1.3f),
            modelSpider = model.SceneObject,
            botcamMove = drop,
            startPos = landing,
        });

        var wire = at.Tripwire("Spider line", width);
        drop.randomActiveLight = wire.Add(new RandomActiveLight { _botCamMove = drop, lightObjects = [lights.SceneObject] });
        var onSpider = lair.Offset(1.2f, 1.4f, 7).CutsceneCamera("Spider camera", blendSeconds: 0);
        onSpider.LookAt = rig.AddChild("Focus", new(0, 1.5f, 0)).Transform;
        (onSpider.FieldOfView, onSpider.Noise.Amplitude) = (42, 1);
        return wire.Add(new Map9Controller { cambot = onSpider, camPlayer = at.ReturnCamera() });
    }

    /// <summary>Half a web, hanging from its hub.</summary>
    private static Model Web()
    {
        const int Spokes = 7;
        var web = new Model();
        for (var spoke = 0; spoke < Spokes; spoke++)
        {
            web.Beam(default, End(spoke), 0.04f, Silk);
            for (var ring = 0.3f; spoke > 0 && ring < 1; ring += 0.2f)
                web.Beam(End(spoke - 1) * ring, End(spoke) * ring, 0.03f, Silk);
        }

        return web;

        static Vector3 End(int spoke) => new Vector3(float.CosPi(spoke / (Spokes - 1f)), -float.SinPi(spoke / (Spokes - 1f)), 0) * 3.5f;
    }
}
