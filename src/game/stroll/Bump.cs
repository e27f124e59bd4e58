namespace Yardbird.Game.Stroll;

/// <summary>Says where its object strikes something.</summary>
public sealed class Bump(Action<Vector3> struck) : Component, IContactListener
{
    public void OnContactEnter(Contact contact) => struck(contact.Point);
}
