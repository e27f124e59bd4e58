namespace Yardbird.Game.Guards;

/// <summary>
/// A point of a shadowed target's route: as he reaches it, he goes on to the next, or stops at the last.
/// </summary>
public sealed class DetectVictom : Component, ITriggerListener
{
    public bool isEndPoint;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Victim || other.Object.GetInParents<NewVictomScript>() is not { } target)
            return;
        if (isEndPoint)
        {
            target.ReachEnd();
            return;
        }
        target.wayPointIndex++;
        target.MoveToNext();
    }
}
