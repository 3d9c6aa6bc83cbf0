namespace LastBell.Content;

/// <summary>The ground that enemies walk, and the bots that patrol it.</summary>
public static class Bots
{
    /// <summary>The layer of unseen blocks that enemies walk round and the player does not feel.</summary>
    internal const int KeepOutLayer = Layers.TransparentFX;

    /// <summary>
    /// The ground of one or more enemies: a box centred on the spot, from 1 below it to <paramref name="height"/> above. Every
    /// enemy must start inside one and never leaves it, so end it 3 short of any checkpoint. Enemies go round walls and furniture
    /// as they stand when the zone appears, but walk through doors: end the area at a door that is to hold them. They need
    /// passages 1.5 wide, climb ramps and steps up to 0.4, and never jump. Keep it tight, since baking takes a moment.
    /// </summary>
    public static NavArea EnemyGround(this Spot at, float width, float length, float height = 3) => at.Place("Enemy ground").Add(new NavArea
    {
        Center = new(0, (height - 1) / 2, 0),
        Size = new(width, height + 1, length),
        AgentRadius = 0.4f,
        Mask = new(Masks.Navigation.Bits | LayerMask.Of(KeepOutLayer).Bits),
    });

    /// <summary>
    /// The groundskeeper, 2.7 high. He strolls between this spot and those of the route (at least one, 7 or more away), and runs
    /// at the player as soon as they set foot anywhere that he can walk to; he gives up when they stand on something he can't
    /// climb. He strikes from 1.7 away. He chases at 4.5 to the player's 7 (see <see cref="Bot.speedTarget"/>), so leave room to
    /// run round him. A retry leaves him where he is.
    /// </summary>
    public static Bot PatrolBot(this Spot at, params Spot[] route)
    {
        var (body, agent, animation) = at.BotBody("Groundskeeper", Groundskeeper.Build);
        return body.Add(new Bot { navMeshAgent = agent, botanim = animation }).Patrolling(at, route, SoundName.SfxAngry, chaseSpeed: 4.5f);
    }

    /// <summary>
    /// The police officer, who dozes here until the sensor (a locked door, a cabinet) fires, and then acts as a
    /// <see cref="PatrolBot"/> that chases at 5. Every retry puts him back to sleep at his post. He is harmless while he sleeps.
    /// </summary>
    public static Bot_MPolice PoliceOfficer(this Spot at, Sensor wokenBy, params Spot[] route)
    {
        var (body, agent, animation) = at.BotBody("Police officer", Officer.Build);
        return body.Add(new Bot_MPolice { navMeshAgent = agent, botanim = animation, _sensor = wokenBy })
            .Patrolling(at, route, SoundName.SfxPolice, chaseSpeed: 5);
    }

    internal static (SceneObject Body, NavAgent Agent, BotAnimation Animation) BotBody(
        this Spot at, string name, Func<SceneObject, AnimationPlayer> build)
    {
        var body = at.Walker(name, Layers.Bot, radius: 0.7f);
        var agent = body.Add(new NavAgent { StoppingDistance = 1.2f });
        var model = build(body);
        body.Add(new Gait { Agent = agent, Model = model });
        return (body, agent, body.Add(new BotAnimation { animator = model }));
    }

    /// <summary>An enemy's object, with the trigger that is its body.</summary>
    internal static SceneObject Walker(this Spot at, string name, int layer, float radius)
    {
        var body = at.Place(name);
        (body.Tag, body.Layer) = (Constants.Tag_Bot, layer);
        body.Add(new CapsuleCollider { Center = new(0, 1.4f, 0), Radius = radius, Height = 2.8f, IsTrigger = true });
        body.Add(new BlobShadow { Radius = radius + 0.2f, Mask = Masks.Footing });
        return body;
    }

    internal static T Patrolling<T>(this T bot, Spot post, Spot[] route, SoundName shout, float chaseSpeed)
        where T : Bot
    {
        bot.posMove = Waypoints(post, route);
        (bot.SoundDetectPlayer, bot.distanceAtk, bot.speedMove, bot.speedTarget) = (shout, 1.7f, 2.2f, chaseSpeed);
        bot.botanim.bot = bot;
        return bot;
    }

    internal static List<Transform> Waypoints(Spot start, Spot[] route)
    {
        // A bot that is always at its waypoint never gets round to looking for the player.
        if (!route.Any(spot => Vector3.Distance(spot.Position, start.Position) >= 7))
            throw new ArgumentException("A route needs a spot at least 7 from its start.", nameof(route));

        return [.. route.Prepend(start).Select(spot => spot.Place("Waypoint").Transform)];
    }
}
