/*
 * Follows one pair of colliders from meeting to parting. ContactTracker builds a touch when it
 * finds two together, gives it a phase by comparing steps, sorts it and has it reported. Building
 * one notes both colliders' lives and whether either is a trigger; copies with another phase keep
 * those notes, which later show whether the pair still stands.
 */
namespace Yardbird.Platform.Physics;

/// <summary>
/// InReportOrder subtracts these values, so their order is the order of reports: Exit (0) before
/// Enter (1).
/// </summary>
internal enum TouchPhase
{
    Exit,
    Enter,
    Stay,
}

/// <summary>A pair of touching colliders, remembered from step to step.</summary>
internal struct Touch(Contact contact, float distance)
{
    /// <summary>
    /// The sum is enough because lives only go up: with 2 and 5, removing either collider turns 7
    /// into 8.
    /// </summary>
    private readonly int lives = contact.Own.Proxy.Life + contact.Other.Proxy.Life;
    private readonly bool isTrigger = contact.Own.IsTrigger || contact.Other.IsTrigger;

    public TouchPhase Phase { get; set; } = TouchPhase.Enter;

    /// <summary>
    /// Lower age first, so ages 7 and 3 give (3, 7) whichever collider did the seeking, and one
    /// pair has one key.
    /// </summary>
    public readonly (long, long) Pair => (Math.Min(A.Age, B.Age), Math.Max(A.Age, B.Age));

    /// <summary>Neither collider has been switched off, doomed or made another kind since they met.</summary>
    public readonly bool IsAlive =>
        lives == A.Proxy.Life + B.Proxy.Life
        && isTrigger == (A.IsTrigger || B.IsTrigger)
        && !A.Object.IsDoomed
        && !B.Object.IsDoomed;

    /// <summary>
    /// A pair in which neither changed isn't sought again, so its absence from the findings doesn't
    /// end it.
    /// </summary>
    public readonly bool HasChanged => A.Proxy.IsChanged || B.Proxy.IsChanged;

    private readonly Collider A => contact.Own;
    private readonly Collider B => contact.Other;
    private readonly float Distance => distance;

    public static int InReportOrder(Touch a, Touch b) =>
        a.Phase != b.Phase ? a.Phase - b.Phase
        : a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance)
        : a.Pair.CompareTo(b.Pair);

    public static bool IsHeard(Collider collider) =>
        collider.Object.PhysicsParts.Listeners.Length > 0 || collider.Carrier?.Object.PhysicsParts.Listeners.Length > 0;

    /// <summary>Tells both sides, even if the first one's answer is to switch itself off.</summary>
    public readonly void Report()
    {
        if (!IsAlive)
            return;
        // Read before anyone is told, since a listener may alter the carriers.
        var (bodyOfA, bodyOfB) = (A.Carrier?.Object, B.Carrier?.Object);
        Tell(contact, bodyOfA);
        Tell(new(B, A, contact.Point, -contact.Normal), bodyOfB);
    }

    private readonly void Tell(Contact seen, SceneObject? body)
    {
        Tell(seen.Own.Object, seen);
        // Listeners on an object that is its own body would otherwise hear twice.
        if (body is not null && body != seen.Own.Object)
            Tell(body, seen);
    }

    private readonly void Tell(SceneObject audience, Contact seen)
    {
        foreach (var listener in audience.PhysicsParts.Listeners)
        {
            // Caught per listener, so that after one fails the next still hears.
            try
            {
                if (!audience.IsActive)
                    return;
                if (isTrigger && listener is ITriggerListener ofTriggers)
                    Call(ofTriggers, seen.Other);
                else if (!isTrigger && listener is IContactListener ofContacts)
                    Call(ofContacts, seen);
            }
            catch (Exception error)
            {
                audience.App.Log.Fault(listener, error);
            }
        }
    }

    private readonly void Call(ITriggerListener listener, Collider other)
    {
        if (Phase == TouchPhase.Enter)
            listener.OnTriggerEnter(other);
        else if (Phase == TouchPhase.Stay)
            listener.OnTriggerStay(other);
        else
            listener.OnTriggerExit(other);
    }

    private readonly void Call(IContactListener listener, Contact seen)
    {
        if (Phase == TouchPhase.Enter)
            listener.OnContactEnter(seen);
        else if (Phase == TouchPhase.Stay)
            listener.OnContactStay(seen);
        else
            listener.OnContactExit(seen);
    }
}
