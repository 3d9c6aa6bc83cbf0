namespace LastBell.Content;

public static class BombBattles
{
    /// <summary>The world height at which the arena's floor must lie.</summary>
    public const float FloorHeight = BossStateAttack.ArenaFloor;

    private const int BombsToWin = 4;
    private const float LeafWidth = 2;
    private const float DoorHeight = 4.5f;

    /// <summary>
    /// The whole bomb battle and the escape that follows it; a course has one. The spot is the middle of the arena's near edge,
    /// at <see cref="FloorHeight"/>. Build the floor and the walls yourself: level and bare (shells pass through cover, and leave
    /// their bombs at floor height wherever the player stood), with a doorway of 4 by 4.5 and unseen barriers that keep bombs in.
    /// The robot shells the player anywhere once the battle has begun, 1 inside, so let the player drop in from a checkpoint that lies
    /// 3 or more above the floor. Names to look for: "Battle robot", "Battle doors", "Escape bus".
    /// </summary>
    /// <param name="at">The entrance.</param>
    /// <param name="busStop">Beyond the doors; see <see cref="Buses.EscapeBus"/> for its road. The ride ends on the next checkpoint.</param>
    /// <param name="width">Of the arena; 26 to 36.</param>
    /// <param name="length">Of the arena; 26 to 36.</param>
    /// <param name="gate">The sill of the doors, which swing 2 outwards; by default in the middle of a far wall that is 0.6 thick.</param>
    public static Map12Controller BombBattle(this Spot at, Spot busStop, float width = 30, float length = 30, Spot? gate = null)
    {
        if (MathF.Abs(at.Position.Y - FloorHeight) > 0.02f)
            throw new ArgumentException($"The arena's floor must lie at a height of {FloorHeight}.", nameof(at));

        at.AddBossFloor(width, length, FurnaceRobot.Radius);
        at.AddStartVolume(width, length).Add<GameBattle>();

        var exit = gate ?? at.Offset(0, 0, length + 0.3f);
        var doors = exit.Under(exit.Place("Battle doors"));
        var bus = busStop.EscapeBus();
        var battle = at.Place("Bomb battle").Add(new Map12Controller
        {
            door1 = Leaf(doors, side: 1),
            door2 = Leaf(doors, side: -1),
            bus = bus.SceneObject.Hidden(),
            _busWin = bus,
        });

        var robot = FurnaceRobot.Build(at.Offset(0, 0, length * 0.6f).Turned(180), at.AddPatrol(width, length));
        robot.SceneObject.Add(new BossHealth { bossRobotState = robot, maxHealth = BombsToWin, slider = BattleBar.Build(battle, BombsToWin) });
        return battle;
    }

    // The hinge is shut at world angles zero, so it is the leaf under it that faces the doorway's way.
    private static SceneObject Leaf(Spot doorway, int side)
    {
        var edge = doorway.Offset(side * LeafWidth, 0, 0);
        var hinge = (edge with { Yaw = 0 }).Place("Hinge");
        var leaf = edge.Under(hinge).Offset(-side * LeafWidth / 2, DoorHeight / 2, 0).Place("Leaf");
        leaf.Solid(default, new(LeafWidth, DoorHeight, 0.3f), Layers.Door);
        leaf.Show(new Model()
            .Box(default, (LeafWidth, DoorHeight, 0.3f), Material.Patterned(Pattern.Plate, 0x8894B8, scale: 0.5f))
            .Repeat(2, (0, 3.4f, 0), band => band.Box((0, -1.7f, 0), (LeafWidth - 0.04f, 0.6f, 0.38f), Palette.Warning))
            .Box((-side * 0.75f, 0, 0), (0.16f, 1, 0.5f), Palette.Gold));
        return hinge;
    }
}
