namespace Yardbird.Game.Guards;

/// <summary>Walks to a waypoint drawn from all of them, the last included, and idles there.</summary>
public sealed class AIPatrollingState : AIStates
{
    /// <summary>Whom the patrol looks out for; the guard's target unless set.</summary>
    public SceneObject? target;

    private Vector3 destination;

    public AIStateID GetID() => AIStateID.Patrolling;

    public void Enter(AIAgent agent)
    {
        agent.enemyState = AIAgent.EnemyState.Patrolling;
        agent.initialState = AIStateID.Patrolling;
        agent.navMeshAgent.StoppingDistance = 0;
        target ??= agent.targetPosition;
        destination = agent.App.Random.Pick(agent.wayPoints).Position;
        agent.Legs.WalkTo(destination);
    }

    public void Exit(AIAgent agent) { }

    public void Update(AIAgent agent)
    {
        if (!agent.Enabled || agent.GoesAfterWhatHeSees())
            return;
        if (agent.Legs.HasArrived && agent.enemyState != AIAgent.EnemyState.Chasing)
            agent.stateMachine.ChangeState(AIStateID.Idle);
    }
}
