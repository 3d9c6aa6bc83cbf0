namespace Morvale.Core.Runtime.FSM;

/// <summary>A piece of a state's behaviour. It joins its state when it is constructed.</summary>
public class FSMAction
{
    private readonly FSMState owner;

    public FSMAction(FSMState owner)
    {
        this.owner = owner;
        owner.AddAction(this);
    }

    public FSMState GetOwner() => owner;

    public virtual void OnEnter() { }

    public virtual void OnUpdate(float dt) { }

    public virtual void OnFixUpdate(float dt) { }

    /// <summary>Must not change the machine's state, since that would begin with this hook again.</summary>
    public virtual void OnExit() { }

    public virtual void OnDestroy() { }
}
