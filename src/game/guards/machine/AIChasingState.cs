namespace Yardbird.Game.Guards;

/// <summary>
/// Runs after the target while it is seen, and for a cool-down after it is lost. Close enough to one that he sees, he
/// stops for a frame, and the idle state sends him on again.
/// </summary>
public sealed class AIChasingState : AIStates
{
    /// <summary>Whom he chases; the guard's target unless set.</summary>
    public SceneObject? target;

    public AIStateID GetID() => AIStateID.Chasing;

    public void Enter(AIAgent agent)
    {
        agent.enemyState = AIAgent.EnemyState.Chasing;
        agent.initialState = AIStateID.Chasing;
        agent.Legs.KeepDistance();
        target ??= agent.targetPosition;
    }

    public void Exit(AIAgent agent) { }

    public void Update(AIAgent agent)
    {
        if (!agent.Enabled)
            return;
        if (agent.inRange)
            Chase(agent);
        else if (agent.enemyState is AIAgent.EnemyState.Chasing or AIAgent.EnemyState.Attacking)
            CoolDown(agent);
    }

    private void Chase(AIAgent agent)
    {
        CoolDownNotice.Hide(AIAgent.CoolDownText);
        agent.enemyState = AIAgent.EnemyState.Chasing;
        agent.remainingCoolDownTime = agent.totalCoolDownTime;
        agent.Legs.RunAfter(target!.Position);
        if (agent.Legs.IsTooClose)
            agent.stateMachine.ChangeState(AIStateID.Idle);
    }

    private void CoolDown(AIAgent agent)
    {
        if (!agent.CoolDown.RunDown(ref agent.remainingCoolDownTime, agent.FrameTime, AIAgent.CoolDownText))
        {
            agent.Legs.RunAfter(target!.Position);
            return;
        }
        agent.stateMachine.ChangeState(AIStateID.Idle);
        agent.remainingCoolDownTime = agent.totalCoolDownTime;
    }
}
