namespace Yardbird.Game.Player;

// Fists and feet. Each blow carries him to the nearest guard, so that it lands.
public sealed partial class PlayerCharacter
{
    private const float PunchDistance = 0.9f;
    private const float PunchRange = 1.7f;

    /// <summary>The limbs, each with the collider that a blow switches on.</summary>
    public SceneObject rightHand = null!,
        leftHand = null!,
        rightFoot = null!;

    private bool isStriking;
    private SceneObject? opponent;

    /// <summary>
    /// Comes before each blow's own trigger. Of those pressed during a blow, the last one follows it.
    /// </summary>
    public void PunchEnemy()
    {
        ForgetBlows();
        anim.Fire(PlayerParameters.Punch);
    }

    public void BeginBlow()
    {
        isStriking = true;
        anim.Set(ActionParameters.Occupied, true);
        walkerComponent.StandUp();
        opponent = NearestGuard(playerObj.Position, PunchRange, Layers.Enemy)?.Object;
    }

    public void EndBlow()
    {
        isStriking = false;
        EnableRightHandCollider(0);
        EnableLeftHandCollider(0);
        EnableRightFootCollider(0);
    }

    public void EnableRightHandCollider(int val) => SwitchLimb(rightHand, val);

    public void EnableLeftHandCollider(int val) => SwitchLimb(leftHand, val);

    public void EnableRightFootCollider(int val) => SwitchLimb(rightFoot, val);

    /// <summary>He flinches, unless he is busy with something else.</summary>
    public void ReceivePunchAnim()
    {
        if (!IsActing)
            anim.Fire(PlayerParameters.ReceivePunch);
    }

    private static void SwitchLimb(SceneObject limb, int val)
    {
        if (val is 0 or 1 && limb.Get<Collider>() is { } collider)
            collider.Enabled = val == 1;
    }

    /// <summary>A blow that another action cuts short never reaches the event that ends it.</summary>
    private void BreakOffBlows()
    {
        ForgetBlows();
        if (isStriking)
            EndBlow();
    }

    private void ForgetBlows()
    {
        anim.Cancel(PlayerParameters.PunchR);
        anim.Cancel(PlayerParameters.PunchL);
        anim.Cancel(PlayerParameters.KickR);
    }
}
