namespace Yardbird.Game.Guards;

/// <summary>Holds one state for each number, and runs the current one. Only the states change which that is.</summary>
public sealed class AIStateMachine(AIAgent agent)
{
    private readonly AIStates?[] states = new AIStates?[Enum.GetValues<AIStateID>().Length];

    /// <summary><see cref="AIStateID.Idle"/> until the first change.</summary>
    public AIStateID currentState { get; private set; }

    /// <summary>Takes the slot of its number, in place of any state that had it.</summary>
    public void RegisterState(AIStates state) => states[(int)state.GetID()] = state;

    public AIStates? GetState(AIStateID id) => states[(int)id];

    /// <summary>Leaves the current state and enters the new one, even when they are the same.</summary>
    public void ChangeState(AIStateID newStateID)
    {
        GetState(currentState)?.Exit(agent);
        currentState = newStateID;
        GetState(currentState)?.Enter(agent);
    }

    public void UpdateMachine() => GetState(currentState)?.Update(agent);
}
