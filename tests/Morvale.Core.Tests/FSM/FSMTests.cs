/*
 * Drives a machine with two states, 2 and 3, whose recording actions write each callback into the
 * shared list _calls. The tests then compare that list with the exact order expected across start,
 * update, event and destroy. Misuse is checked through the logged lines and through what the
 * machine holds afterwards.
 */
namespace Morvale.Core.Tests;

public sealed class FSMTests : EngineTest
{
    private readonly FSM _machine = new("Test");
    private readonly List<string> _calls = [];
    private readonly FSMState _idle;
    private readonly FSMState _chase;

    public FSMTests() => (_idle, _chase) = (_machine.AddState(2)!, _machine.AddState(3)!);

    [Fact]
    public void An_event_leaves_one_state_and_enters_the_next()
    {
        // Constructing an action with its owner also adds it to that state, so no AddAction call
        // is needed.
        _ = new Recorder(_idle, "a", _calls);
        _ = new Recorder(_idle, "b", _calls);
        _ = new Recorder(_chase, "c", _calls);
        _idle.AddTransition(7, _chase);
        _machine.Update(1);
        // Before Start there is no current state: both ids read 0 and Update reaches no action.
        Assert.Equal((0, 0), (_machine.GetPreviousState(), _machine.GetCurrentState()));

        _machine.Start(2);
        _idle.SendEvent(7);
        _machine.Update(1);
        _machine.FixUpdate(2);
        _machine.Destroy();

        // Destroy reaches the actions of the current state, so "a" and "b" get no destroy call
        // after their exit.
        Assert.Equal(["a enter", "b enter", "a exit", "b exit", "c enter", "c update 1", "c fixed 2", "c destroy"], _calls);
        Assert.Equal((2, 3), (_machine.GetPreviousState(), _machine.GetCurrentState()));
    }

    [Fact]
    public void A_change_of_state_ends_the_running_batch()
    {
        // The change happens in the middle of the update batch. "b" therefore misses its update
        // but still gets its exit, and "c" is entered without being updated in the same pass.
        _ = new Recorder(_idle, "a", _calls) { AfterUpdate = () => _machine.ChangeToState(_chase) };
        _ = new Recorder(_idle, "b", _calls);
        _ = new Recorder(_chase, "c", _calls);
        _machine.Start(2);
        // Drops the enter calls that Start has just recorded.
        _calls.Clear();

        _machine.Update(1);

        Assert.Equal(["a update 1", "a exit", "b exit", "c enter"], _calls);
    }

    [Fact]
    public void Mistakes_are_logged_and_leave_the_machine_as_it_was()
    {
        Assert.Null(_machine.AddState(2));
        _machine.Start(2);
        _machine.Start(9);
        // Sent before the transition for 7 exists, hence the message.
        _machine.SendEvent(7);
        _idle.AddTransition(7, _chase);
        _idle.AddTransition(7, _idle);
        var action = new FSMAction(_idle);
        // The constructor has already added the action, so adding it again is refused.
        _idle.AddAction(action);
        _chase.AddAction(action);

        Assert.Equal(
            [
                "The FSM already contains: 2",
                "The FSM doesn't contain: 9",
                "The current state has no transition for event 7",
                "state 2 already contains transition for 7",
                "This state already contains FSMAction",
                "This state doesn't own FSMAction",
            ],
            Logged.Select(line => line.Text));
        // The first transition for 7 wins, and the failed Start(9) has left state 2 current.
        Assert.Same(_chase, _machine.ResolveTransition(7));
        // The message about the owner does not keep the action out of _chase, so both states hold
        // one.
        Assert.Equal((1, 1), (_idle.GetActions().Count, _chase.GetActions().Count));
    }

    private sealed class Recorder(FSMState owner, string name, List<string> calls) : FSMAction(owner)
    {
        public Action? AfterUpdate;

        public override void OnEnter() => calls.Add($"{name} enter");

        public override void OnUpdate(float dt)
        {
            calls.Add($"{name} update {dt}");
            AfterUpdate?.Invoke();
        }

        public override void OnFixUpdate(float dt) => calls.Add($"{name} fixed {dt}");

        public override void OnExit() => calls.Add($"{name} exit");

        public override void OnDestroy() => calls.Add($"{name} destroy");
    }
}
