/*
 * Checks the order and the time with which a TickManager calls its receivers. Three receivers add
 * their letter to _ticked, and Pass runs one frame and returns the letters, so a string such as
 * "abc" is the order of calls.
 */
namespace Morvale.Core.Tests;

public sealed class TickManagerTests : EngineTest
{
    private readonly Receiver _a;
    private readonly Receiver _b;
    private readonly Receiver _c;
    private string _ticked = "";

    public TickManagerTests()
    {
        new SceneObject("Ticks").Add<TickManager>();
        (_a, _b, _c) = (Add("a"), Add("b"), Add("c"));

        Receiver Add(string name) => new SceneObject(name).Add(new Receiver { Ticked = () => _ticked += name });
    }

    [Fact]
    public void Receivers_are_ticked_in_order_of_registration_with_game_time()
    {
        Assert.Equal("abc", Pass());

        _b.Enabled = false;
        _b.Enabled = true;
        // "b" has moved to the end by being enabled again, and this second registration of "a"
        // makes it tick twice.
        _a.OnTickableEnabled();
        Clock.Scale = 2;
        Assert.Equal("acba", Pass());
        // Frame time follows the clock's scale; the fixed step does not.
        Assert.Equal((2 * Clock.FixedStep, Clock.FixedStep), (_c.FrameTime, _c.StepTime));
    }

    [Fact]
    public void The_pass_follows_changes_made_during_it()
    {
        _c.Enabled = false;
        _a.Ticked += () => (_a.Enabled, _c.Enabled) = (false, true);

        // "a" leaves the list during its own tick, so "b" moves up into its place and is passed
        // over; "c", added at the end, is still reached.
        Assert.Equal(["ac", "bc"], [Pass(), Pass()]);
    }

    private string Pass()
    {
        _ticked = "";
        Frames();
        return _ticked;
    }

    private sealed class Receiver : TickableBehaviour
    {
        public required Action Ticked;
        public float FrameTime;
        public float StepTime;

        public override void OnTickableUpdated(float dt)
        {
            FrameTime = dt;
            Ticked();
        }

        public override void OnTickableFixedUpdated(float dt) => StepTime = dt;
    }
}
