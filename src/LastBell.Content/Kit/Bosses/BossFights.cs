namespace LastBell.Content;

public static class BossFights
{
    /// <summary>
    /// The whole fight with the headmaster, and the bus that follows it. The spot is the middle of the arena's near edge.
    /// Build the floor and the walls yourself: level, with a doorway of 4 by 4.5 for the gate, and closed above by unseen
    /// barriers (a shot needs something to aim at). Out of doors, give every side a boundary 9 or more high: shots are aimed
    /// from the camera, and one that has risen over a low fence aims into the barrier behind the player. Keep cover and trees
    /// out of the middle. The boss shells the ground under the player wherever they stand, straight from where he is, so put
    /// the checkpoint round a corner, out of every line from the arena, and keep any wall a shell may strike 5 or more from it,
    /// since blasts reach 5; distance alone is no shelter. The fight starts 1 inside. At the resting pitch rockets fall short, so put up a sign that says to look up at the boss. Names to
    /// look for: "Boss", "Rocket bazooka" (5 in, on the left), "Robot reward", "Arena gate", "School bus".
    /// </summary>
    /// <param name="at">The entrance.</param>
    /// <param name="checkpoint">The number of the checkpoint before the arena.</param>
    /// <param name="busStop">Beyond the gate: the middle of the bus, which is 3 wide and 9 long and boarded by touch.</param>
    /// <param name="rideLength">How far it drives, straight along its +z. Its camera needs 14 clear behind, 6 to its left and 7 above.</param>
    /// <param name="alight">Where the player is set down: on the next checkpoint, 3 or more to the side of where the bus ends.</param>
    /// <param name="width">Of the arena; 24 or more.</param>
    /// <param name="length">Of the arena; 24 or more.</param>
    /// <param name="gate">The sill of the way out; by default in the middle of a far wall that is 0.6 thick.</param>
    public static Zone6 BossFight(
        this Spot at, int checkpoint, Spot busStop, float rideLength, Spot alight, float width = 28, float length = 30, Spot? gate = null)
    {
        at.AddBossFloor(width, length, Headmaster.Radius);
        var boss = Headmaster.Build(at.Offset(0, 0, length * 0.65f).Turned(180));
        boss._points = [.. at.AddPatrol(width, length)];
        boss.Sensor = at.AddStartVolume(width, length).Add(new TriggerBoss { Boss = boss });

        var bazooka = at.Offset(-2.5f, 0, 5).WeaponPickUp(WeaponType.BazookaRoket).Named("Rocket bazooka");
        var robot = at.Offset(3.5f, 0, 5).WeaponPickUp(WeaponType.Robot, isReward: true).Named("Robot reward");

        // Picked up by the robot, the bazooka would take its guns away.
        robot.other = bazooka.SceneObject;

        var exit = gate ?? at.Offset(0, 0, length + 0.3f);
        var (bus, camera) = busStop.SchoolBus(rideLength);
        return at.Place("Boss fight").Add(new Zone6
        {
            ID = checkpoint,
            Boss = boss,
            Sensor = boss.Sensor,
            Buss = bus,
            camFollowBus = camera,
            pointOutBus = alight.Place("Bus exit").Transform,
            DoorActionBot = Gate(exit),
            arrow = exit.Offset(0, 2, -1).GuideArrow().Hidden(),
            bazookaReward = bazooka.SceneObject,
            robotReward = robot.SceneObject,
        });
    }

    private static SceneObject Gate(Spot at)
    {
        var gate = at.Place("Arena gate");
        gate.Solid(new(0, 2.25f, 0), new(4, 4.5f, 0.4f), Layers.Door);
        gate.ShowStatic(new Model()
            .Repeat(7, (0.56f, 0, 0), bar => bar.Cylinder((-1.68f, 2.25f, 0), 0.09f, 4.5f, Palette.Iron, sides: 6))
            .Repeat(2, (0, 3.3f, 0), rail => rail.Box((0, 0.5f, 0), (4, 0.4f, 0.28f), Palette.Warning)));
        Spot.On(gate).Offset(0, 2.2f, -0.15f).Plaque("BEAT THE\nHEADMASTER", Palette.Purple);
        return gate;
    }
}
