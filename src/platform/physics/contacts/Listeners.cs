namespace Yardbird.Platform.Physics;

/// <summary>
/// Hears of solid colliders touching. Implement only the methods you need; the rules are on <see cref="Contact"/>.
/// </summary>
public interface IContactListener
{
    void OnContactEnter(Contact contact) { }

    void OnContactStay(Contact contact) { }

    void OnContactExit(Contact contact) { }
}

/// <summary>Hears of overlaps in which either collider is a trigger, by the same rules.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}
