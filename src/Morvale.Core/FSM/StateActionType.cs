namespace Morvale.Core.Runtime.FSM;

/// <summary>The hook that a batch runs on a state's actions.</summary>
public enum StateActionType : byte
{
    OnEnter = 1,
    OnExit = 2,
    OnUpdate = 3,
    OnFixUpdate = 4,
    OnDestroy = 5,
}
