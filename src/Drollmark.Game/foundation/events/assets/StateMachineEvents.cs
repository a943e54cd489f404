namespace Tallowby.Events;

/// <summary>The points of an animator's state. Ours has no root motion, kinematics or nested machines, so those never come.</summary>
[Flags]
public enum StateMachineEvents : byte
{
    StateEnter = 1,
    StateExit = 2,
    StateMove = 4,
    StateUpdate = 8,
    StateIK = 16,
    StateMachineEnter = 32,
    StateMachineExit = 64,
}
