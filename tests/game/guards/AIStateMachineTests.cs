/*
 * Checks the guards' state machine by registering recording states and comparing the order of the
 * calls they receive. The states write to one list owned by the test class, and xUnit builds a new
 * instance for each test, so every test starts with an empty record.
 */
using Yardbird.Game.Guards;

namespace Yardbird.Tests.Game.Guards;

public sealed class AIStateMachineTests
{
    private readonly List<string> heard = [];

    [Fact]
    public void AChangeLeavesTheOldStateAndEntersTheNewEvenWhenTheyAreTheSame()
    {
        // The machine counts as being in Idle before any change, so the first change to Idle
        // already calls Exit and then Enter on the same state.
        var machine = Machine(AIStateID.Idle, AIStateID.Chasing);
        machine.ChangeState(AIStateID.Idle);
        machine.ChangeState(AIStateID.Chasing);
        machine.ChangeState(AIStateID.Chasing);
        machine.UpdateMachine();
        Assert.Equal(
            "exit Idle, enter Idle, exit Idle, enter Chasing, exit Chasing, enter Chasing, update Chasing",
            string.Join(", ", heard)
        );
    }

    [Fact]
    public void AStateWithNoneToAnswerForItLeavesTheMachineInert()
    {
        var machine = Machine(AIStateID.Idle, AIStateID.Patrolling, AIStateID.Chasing);
        machine.ChangeState(AIStateID.RockChase);
        // Leaving Idle has just been recorded, so the list is emptied to show that the update
        // itself calls nothing. The current state still becomes RockChase, although no state is
        // registered for it.
        heard.Clear();
        machine.UpdateMachine();
        Assert.Equal((AIStateID.RockChase, 0), (machine.currentState, heard.Count));
        Assert.Null(machine.GetState(AIStateID.RockChase));
    }

    [Fact]
    public void ALaterStateOfTheSameNumberTakesTheSlot()
    {
        // Registering the same number twice replaces the first state without an error.
        var machine = Machine(AIStateID.Patrolling);
        var later = new Heard(AIStateID.Patrolling, heard);
        machine.RegisterState(later);
        Assert.Same(later, machine.GetState(AIStateID.Patrolling));
    }

    private AIStateMachine Machine(params AIStateID[] ids)
    {
        var machine = new AIStateMachine(new AIAgent());
        foreach (var id in ids)
            machine.RegisterState(new Heard(id, heard));
        return machine;
    }

    private sealed class Heard(AIStateID id, List<string> heard) : AIStates
    {
        public AIStateID GetID() => id;

        public void Enter(AIAgent agent) => heard.Add($"enter {id}");

        public void Exit(AIAgent agent) => heard.Add($"exit {id}");

        public void Update(AIAgent agent) => heard.Add($"update {id}");
    }
}
