namespace Yardbird.Game.Guards;

/// <summary>One state of the state-machine guard. Its machine calls it on the guard's behalf.</summary>
public interface AIStates
{
    AIStateID GetID();

    void Enter(AIAgent agent);

    void Exit(AIAgent agent);

    /// <summary>Once a frame while the state is current.</summary>
    void Update(AIAgent agent);
}
