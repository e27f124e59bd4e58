/*
 * Turns what befalls a guard into events and flags: Hit and AlertOtherEnemies both end in Alert,
 * so a subscriber to Alerted can't tell a bullet from a brawler's delayed alarm.
 */
namespace Yardbird.Game.Guards;

public abstract partial class EnemyCommonBehaviour
{
    public void Alert() => Alerted?.Invoke();

    public void AlertOtherEnemies() => Alert();

    public void Hit() => Alert();

    public void Enemy_Heatlh(float damage) => EnemyHealth -= damage;

    public void EnemyDeadEvent() => Fell?.Invoke();

    public void Enemy_Death() => isBeingKilled = true;

    public void AllBlendTrees_ValueChanger(float gait) => EnemyCurrentState_Var = gait;
}

public sealed partial class Enemy_Behaviour
{
    public void FirstPoint() => walk = true;

    /// <summary>
    /// An iterator's body waits for its first step, so the flag changes once the sequence is run,
    /// not when this is called.
    /// </summary>
    public IEnumerable<Wait> waitForFinalTarget()
    {
        walk = true;
        yield break;
    }

    public void Enemy_Called(SceneObject rock, bool isStealth) => walk = false;

    public void StealthTakeDown() => walk = false;

    public void EnemyGrabbedFromBehind() => walk = false;

    public void WalkTo(Vector3 point) => walk = false;

    public void StandDown() => walk = false;

    public bool Sees(Vector3 feet, bool crouched) => walk;
}
