/*
 * Chains the states and transitions of four layers into one static graph. The helper methods add
 * exits to the state named just before them, so their place in the chain matters. Flags such as
 * isMove drive the ordinary changes, while the Dead trigger is heard by several layers at once.
 */
namespace LastBell.Content;

/// <summary>The one graph that every skin's model plays. Its layers are movement, carrying, the bazooka, and blows and throws.</summary>
public static class PlayerGraph
{
    /// <summary>
    /// On Dead, Attack goes to Dropped, which waits for is_attack to fall; going straight to Free
    /// with the flag still up would start the blow again.
    /// </summary>
    public static AnimationGraph Graph { get; } = AnimationGraph.Begin()
        .Moving()
        .Layer().State("Carry", HandClips.Carry)
        .Layer()
        .State("Aim", HandClips.Bazooka).To("Limp", When.Fired("Dead"))
        .State("Limp", AnimationClip.Empty).To("Aim", When.Fired("Idle"))
        .Layer(weight: 1).Acting()
        .Ignoring(ParameterKind.Float, "run_state")
        .Build();

    /// <summary>
    /// Just after take-off the player may still count as grounded, which keeps the airborne flag
    /// off; isJump then stops Jump from ending as a landing. Graph's initialiser runs before any
    /// field declared below it is set, so this stays a computed property.
    /// </summary>
    private static When Landed => When.Off(AirborneFlag.Parameter) & When.Off("isJump");

    // Only triggers enter a state from any other, so no flag can cut a climb or a press short.
    private static AnimationGraphBuilder Moving(this AnimationGraphBuilder graph) => graph
        .State("Idle", PupilClips.Idle).FromAny(When.Fired("Idle")).OrLeavingTheGround().To("Run", When.On("isMove"), fade: 0.08f)
        .State("Run", PupilClips.Run).OrLeavingTheGround().To("Idle", When.Off("isMove"))
        .State("Jump", PupilClips.Jump).FromAny(When.Fired("Jump"), fade: 0.04f, restarts: true).OrLanding().Then("Fall", fade: 0.25f)
        .State("Fall", PupilClips.Fall).OrLanding()
        .State("Land", PupilClips.Land).OrLeavingTheGround().To("Run", When.On("isMove")).Then("Idle")
        .State("LandRunning", PupilClips.LandRunning).Then("Run")
        .State("Ladder", PupilClips.Ladder).To("Idle", When.Off("IsLadder"))
        .State("Fly", PupilClips.Fly).To("Ladder", When.On("IsLadder")).To("Fall", When.Off("isFly"))
        .State("Climb", PupilClips.Climb).FromAny(When.Fired("climbUp"), fade: 0.06f, restarts: true)
        .State("Press", PupilClips.Press).FromAny(When.Fired("is_Click"), restarts: true)
        .State("Dead", PupilClips.Death).FromAny(When.Fired("Dead"), fade: 0.06f).Uninterruptible().To("Idle", When.Fired("Idle"), fade: 0);

    private static AnimationGraphBuilder OrLeavingTheGround(this AnimationGraphBuilder graph) => graph
        .To("Ladder", When.On("IsLadder")).To("Fly", When.On("isFly"), fade: 0.2f).To("Fall", When.On(AirborneFlag.Parameter), fade: 0.2f);

    /// <summary>
    /// LandRunning comes before Land, whose condition also holds while running. A flight that ends
    /// on the ground passes through Fall to reach either.
    /// </summary>
    private static AnimationGraphBuilder OrLanding(this AnimationGraphBuilder graph) => graph
        .To("Ladder", When.On("IsLadder")).To("Fly", When.On("isFly"), fade: 0.2f)
        .To("LandRunning", Landed & When.On("isMove"), fade: 0.04f).To("Land", Landed, fade: 0.04f);

    // A throw plays on through a death: only its own event lowers its flag.
    private static AnimationGraphBuilder Acting(this AnimationGraphBuilder graph) => graph
        .State("Free", AnimationClip.Empty).OrThrowing().To("Attack", When.On("is_attack"), fade: 0.08f)
        .State("Attack", "weapon_type", ((float)WeaponType.Spoon, HandClips.Dig), ((float)WeaponType.Axe, HandClips.Chop))
        .To("Free", When.Off("is_attack")).To("Dropped", When.Fired("Dead"))
        .State("Dropped", AnimationClip.Empty).To("Free", When.Off("is_attack"))
        .State("BombThrow", HandClips.BombThrow).Then("Free")
        .State("BallThrow", HandClips.BallThrow).Then("Free");

    /// <summary>
    /// The clip's event at 0.22 of its 0.48 seconds lowers the flag, so the return to Free does not
    /// throw again.
    /// </summary>
    private static AnimationGraphBuilder OrThrowing(this AnimationGraphBuilder graph) => graph
        .To("BombThrow", When.On("is_Boom"), fade: 0.06f).To("BallThrow", When.On("is_Basketball"), fade: 0.06f);
}
