/*
 * Builds the course once per test, then queries the live scene and the physics world and gathers
 * each breach as a line of text, so that one failed run names them all. The two tests that cast
 * rays go through the stages with LoadMap and a step, because a ray meets only what is switched
 * on. The other two read positions, bounds and tags with inactive objects included, and so need no
 * stage loaded. Path names the offending piece in the messages, and Ancestors serves both Path and
 * the parent checks.
 */
namespace LastBell.Course.Tests;

/// <summary>
/// The whole course as it is built, searched for level data that breaks a rule which the pieces' code takes for granted: pits
/// without a floor inside their trap volume, points in world coordinates under a moved parent, pieces that push or are climbed
/// along world axes set up facing another way, and unseen trigger volumes that would stop a shot.
/// </summary>
public sealed class LevelRulesTests : IDisposable
{
    /// <summary>
    /// A collider counts as a pit only if its tag is in this list and its name is in Pits, so a pit
    /// given a new name must be added there to be checked.
    /// </summary>
    private static readonly string[] TrapTags = [Constants.Tag_Trap, Constants.Tag_TrapTele, Constants.Tag_TrapNoSkip];

    /// <summary>What the pits' trap volumes are called, as against the killing parts of moving traps.</summary>
    private static readonly string[] Pits = ["Hazard", "Sheer drop", "Drop"];

    /// <summary>
    /// xUnit makes a new instance for each test, so each begins with its own session at checkpoint
    /// 0.
    /// </summary>
    private readonly Session _session = new Session(0, seed: 1, TextWriter.Null).AwaitCourse();

    public void Dispose() => GameLoop.Stop();

    [Fact]
    public void EveryTrapVolumeHasAFloorInsideIt()
    {
        var map = Scene.Find<MapController>()!;
        var (seen, faults) = (new HashSet<Collider>(), new List<string>());
        for (var checkPoint = 0; checkPoint < Session.StageCount; checkPoint++)
        {
            // Only what is switched on is in the physics world.
            map.LoadMap(checkPoint);
            _session.Step();
            // The call to seen.Add comes last so that only matching volumes are recorded. It
            // returns false for a volume already met in an earlier stage, which is then not probed
            // again.
            foreach (var trap in Scene.FindAll<Collider>().Where(part => part.IsTrigger && TrapTags.Contains(part.SceneObject.Tag) && Pits.Contains(part.SceneObject.Name) && seen.Add(part)))
            {
                var box = trap.Bounds;
                // Offsets are shares of the box's size: the centre and four points a tenth in from
                // the sides. A box 10 wide is probed at -4, 0 and 4 along X.
                foreach (var (x, z) in new[] { (0f, 0f), (-0.4f, -0.4f), (0.4f, -0.4f), (-0.4f, 0.4f), (0.4f, 0.4f) })
                {
                    var above = (box.Center + new Vector3(x * box.Size.X, 0, z * box.Size.Z)) with { Y = box.Max.Y };
                    // The ray starts at the top face and is as long as the box is high, so a floor
                    // below the volume's underside counts as missing.
                    if (!Physics.CastRay(above, -Vector3.UnitY, box.Size.Y, Masks.Footing, out _))
                        faults.Add($"{Path(trap.SceneObject)}: nothing to land on inside it below {above}");
                }
            }
        }

        // Without a minimum count, a renamed tag or piece would empty the search and let the test
        // pass with nothing checked.
        Assert.True(seen.Count > 50, $"Only {seen.Count} trap volumes were found.");
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Fact]
    public void PiecesThatWorkInWorldCoordinatesAreSetUpForThem()
    {
        var faults = new List<string>();
        void Check(bool holds, SceneObject piece, string what)
        {
            if (!holds)
                faults.Add($"{Path(piece)}: {what}");
        }

        foreach (var gate in Scene.FindAll<GateTele>(includeInactive: true))
            Check(IsUnmoved(gate.pointTele.Parent), gate.SceneObject, "its target has a moved parent");
        foreach (var elevator in Scene.FindAll<Elevator>(includeInactive: true).Where(elevator => elevator.posTele is not null))
            Check(IsUnmoved(elevator.posTele!.Parent), elevator.SceneObject, "its stop has a moved parent");
        foreach (var platform in Scene.FindAll<Elevatormap3>(includeInactive: true))
            Check(IsUnmoved(platform.Transform.Parent), platform.SceneObject, "it has a moved parent");

        foreach (var laser in Scene.FindAll<Laser>(includeInactive: true))
        {
            var at = laser.Transform.Position;
            // Only the axis the laser slides along is tested; any other direction gives 0 and
            // passes. The extra 0.01 in the limit allows for rounding.
            var across = laser.laseDirection switch
            {
                Laser.LaseDirection.moveLeftRight => at.X,
                Laser.LaseDirection.moveUpDown => at.Y,
                _ => 0,
            };
            Check(MathF.Abs(across) <= 1.01f, laser.SceneObject, $"it slides between -1 and 1 but starts at {at}");
        }

        foreach (var fan in Scene.FindAll<Fan>(includeInactive: true))
            Check(IsAlongZ(fan.Transform.Forward), fan.SceneObject, "it blows along +z but faces elsewhere");
        foreach (var wind in Scene.FindAll<Wind>(includeInactive: true).Where(wind => wind.windState == Wind.WindState.foward))
            Check(IsAlongZ(wind.Transform.Forward), wind.SceneObject, "it pushes along +z but faces elsewhere");
        // A quaternion and its negative are the same rotation, so a dot product near either 1 or
        // -1 means shut. The limit allows about 1.6 degrees.
        foreach (var door in Scene.FindAll<Door>(includeInactive: true))
            Check(Quaternion.Dot(door.Transform.Rotation, Quaternion.Identity) is > 0.9999f or < -0.9999f, door.SceneObject, "it is not shut at world angles zero");
        foreach (var rungs in Scene.FindAll<Collider>(includeInactive: true).Where(part => part.SceneObject.Layer == Layers.Ladder))
            Check(rungs.Bounds.Size.Z < MathF.Min(rungs.Bounds.Size.X, rungs.Bounds.Size.Y), rungs.SceneObject, "it is not climbed along z");

        foreach (var bus in Scene.FindAll<BusWin>(includeInactive: true))
        {
            var holders = Ancestors(bus.crackImg);
            Check(holders.Any(part => part.Find<VirtualCamera>() is not null), bus.SceneObject, "its screen crack is not under the ride camera");
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Fact]
    public void EveryTriggerVolumeHasATagOfItsOwn()
    {
        var untagged = Scene.FindAll<Collider>(includeInactive: true)
            .Where(part => part.IsTrigger && part.SceneObject.Tag == SceneObject.Untagged)
            .Select(part => Path(part.SceneObject));

        Assert.Empty(untagged);
    }

    [Fact]
    public void TheRobotsArenaAndTheBotsStandOnTheGroundTheirCodeLooksFor()
    {
        var map = Scene.Find<MapController>()!;
        var faults = new List<string>();
        for (var checkPoint = 0; checkPoint < Session.StageCount; checkPoint++)
        {
            map.LoadMap(checkPoint);
            _session.Step();
            foreach (var bot in Scene.FindAll<Bot>())
            {
                // Starting 1 above the bot, the ray reaches 0.3 below its position.
                if (!Physics.CastRay(bot.Transform.Position + Vector3.UnitY, -Vector3.UnitY, 1.3f, LayerMask.Of(Layers.Default)))
                    faults.Add($"{Path(bot.SceneObject)}: no ground on layer 0 under it");
            }

            foreach (var robot in Scene.FindAll<BossRobotState>())
            {
                var found = Physics.CastRay(robot.Transform.Position + Vector3.UnitY, -Vector3.UnitY, 3, Masks.Footing, out var floor);
                // A miss is reported with NaN as its height.
                if (!found || MathF.Abs(floor.Point.Y - BossStateAttack.ArenaFloor) > 0.02f)
                    faults.Add($"{Path(robot.SceneObject)}: its floor is not at {BossStateAttack.ArenaFloor} but at {(found ? floor.Point.Y : float.NaN)}");
            }
        }

        // A piece active in several stages would otherwise be listed once for each.
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Distinct()));
    }

    private static bool IsAlongZ(Vector3 forward) => Vector3.Dot(forward, Vector3.UnitZ) > 0.999f;

    /// <summary>
    /// Exact equality is meant: with the parent and all above it at identity, local coordinates
    /// equal world coordinates.
    /// </summary>
    private static bool IsUnmoved(Transform? parent) => parent is null || Ancestors(parent.SceneObject).Prepend(parent.SceneObject)
        .All(part => part.Transform.LocalPosition == Vector3.Zero && part.Transform.LocalRotation == Quaternion.Identity && part.Transform.LocalScale == Vector3.One);

    /// <summary>
    /// Yields the nearest parent first and leaves out the part itself, so Path has to reverse the
    /// order and append the part.
    /// </summary>
    private static IEnumerable<SceneObject> Ancestors(SceneObject part)
    {
        for (var parent = part.Parent; parent is not null; parent = parent.Parent)
            yield return parent;
    }

    private static string Path(SceneObject part) => string.Join("/", Ancestors(part).Reverse().Select(parent => parent.Name).Append(part.Name));
}
