namespace Yardbird.Game.Guards;

/// <summary>Stands still until his idle time is up, and then patrols; sight of the target sends him after it.</summary>
public sealed class AIIdleState : AIStates
{
    public AIStateID GetID() => AIStateID.Idle;

    public void Enter(AIAgent agent)
    {
        agent.initialState = AIStateID.Idle;
        agent.enemyState = AIAgent.EnemyState.Idling;
    }

    public void Exit(AIAgent agent) { }

    public void Update(AIAgent agent)
    {
        if (!agent.Enabled || agent.GoesAfterWhatHeSees())
            return;
        agent.enemyState = AIAgent.EnemyState.Idling;
        agent.Legs.Stand();
        agent.remainingIdleTime -= agent.FrameTime;
        if (agent.remainingIdleTime > 0)
            return;
        agent.stateMachine.ChangeState(AIStateID.Patrolling);
        agent.remainingIdleTime = agent.totalIdleTime;
    }
}
