namespace Yardbird.Game.Player;

/// <summary>A thrown smoke grenade. It drops where it first strikes, and smokes there for a while.</summary>
public sealed class Smoke : Component, IContactListener
{
    public static readonly LayerMask StoppedBy = Layers.BlocksSight;

    private const float SecondsToBurnOut = 2;
    private const float SecondsOfSmoke = 20;

    /// <summary>Shown until it has burnt out.</summary>
    public SceneObject canister = null!;

    /// <summary>Shown from the landing on. It holds the safe zone.</summary>
    public SceneObject cloud = null!;

    /// <summary>Takes the canister's place.</summary>
    public SceneObject spentCanister = null!;

    public void OnContactEnter(Contact contact)
    {
        const float LevelEnough = 0.5f;
        if (cloud.IsActiveSelf || contact.Object.Tag == Tags.Player)
            return;
        var body = Object.Require<RigidBody>();
        body.Velocity = Vector3.Zero;
        if (contact.Normal.Y < LevelEnough || !StoppedBy.Contains(contact.Object.Layer))
            return;
        body.IsKinematic = true;
        Object.Rotation = Quaternion.Identity;
        Run(DestroyThis());
    }

    private IEnumerable<Wait> DestroyThis()
    {
        cloud.SetActive(true);
        yield return Wait.Seconds(SecondsToBurnOut);
        canister.SetActive(false);
        spentCanister.SetActive(true);
        yield return Wait.Seconds(SecondsOfSmoke - SecondsToBurnOut);
        GameManager.Instance?.inSafeZone = false;
        Object.Destroy();
    }
}
