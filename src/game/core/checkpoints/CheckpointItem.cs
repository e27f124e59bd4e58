namespace Yardbird.Game.Core;

/// <summary>On the object that finishes a task: says where a run that resumes after it starts.</summary>
public sealed class CheckpointItem : Component
{
    /// <summary>Into the level's <see cref="LevelBehaviour.checkPointPos"/>.</summary>
    public int checkpointIndex;
}
