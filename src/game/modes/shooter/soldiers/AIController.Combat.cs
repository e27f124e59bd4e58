namespace Yardbird.Game.Modes.Soldiers;

// His shots, his wounds and his death.
public sealed partial class AIController
{
    private const float FlashSeconds = 0.3f;
    private const float RagdollSeconds = 8;

    /// <summary>
    /// The push on his falling body, over and above <see cref="Life.force"/>: along the player's view, and up.
    /// </summary>
    private const float PushAlong = 150;
    private const float PushUp = 105;

    private Vector3 Down => Object.Rotation.Rotate(Vector3.Down);

    /// <summary>He has fallen, and his body is on its way.</summary>
    public event Action<AIController>? Died;

    /// <summary>A blow to one of his parts. A head takes all of his health at once.</summary>
    public void OnHit(float dmg, BodyParts hitPart)
    {
        if (hitPart == BodyParts.Head)
            dmg = life.health;
        life.currentHealth -= dmg;
        animator?.Fire(SoldierParameters.Hit);
        if (life.currentHealth <= 0 && !life.isDead)
            Die();
    }

    /// <summary>Once a shot may go, every frame: a ray along the muzzle; then he turns to the player's head.</summary>
    private void Fire(StrexGameController game)
    {
        if (App.Clock.Time > nextShotTime && FindsSomething(out var hit))
        {
            ShootAnimation();
            if (fireSound is not null)
                audioSource?.PlayOneShot(fireSound);
            lastHit = hit.Collider;
            Run(MuzzleFlash());
            currentAmmo++;
            nextShotTime = App.Clock.Time + fireRate;
            if (currentAmmo >= ammoSize)
            {
                currentClip++;
                currentAmmo = 0;
                state = currentClip < clipSize ? State.RELOAD : State.IDLE;
            }
        }
        TurnTo(game.playerHead.Position);
    }

    private bool FindsSomething(out Hit hit) =>
        App.Physics.Raycast(
            spawnPoint.Position,
            spawnPoint.Forward,
            bulletRange,
            out hit,
            new QueryFilter(hitLayerMask, Ignoring: Object)
        );

    private void TurnTo(Vector3 head)
    {
        var way = head - spawnPoint.Position;
        if (way == Vector3.Zero)
            return;
        spawnPoint.Rotation = Rotations.Looking(way);
        var facing = Rotations.Looking((head - Object.Position).Normalised());
        Object.Rotation = Quaternion.Slerp(Object.Rotation, facing, Scalar.Clamp01(DeltaTime * TurnRate));
    }

    /// <summary>
    /// The round reaches whatever it was aimed at a moment after the flash; only the player is hurt by it.
    /// </summary>
    private IEnumerable<Wait> MuzzleFlash()
    {
        muzzleFlash?.SetActive(true);
        tracer?.SetActive(true);
        yield return Wait.Seconds(FlashSeconds);
        if (lastHit is { } struck && struck.Object.Tag == Tags.Player && struck.Object.Get<PlayerBody>() is { } player)
            player.TakeDamage(damage);
        muzzleFlash?.SetActive(false);
        tracer?.SetActive(false);
    }

    private void Die()
    {
        life.isDead = true;
        if (life.ragdoll is not null)
            Topple(Pose(App.World.Spawn(life.ragdoll, Object.Position, Object.Rotation)));
        audioSource?.Clip = life.deadSound;
        StrexSoundController.Instance?.PlaySound(StrexSoundController.SoundType.RandomFire);
        Died?.Invoke(this);
        Object.Destroy();
    }

    /// <summary>His body falls from the pose in which he was hit.</summary>
    private SceneObject Pose(SceneObject body)
    {
        if (Object.GetInChildren<Rig>() is not { } own || body.GetInChildren<Rig>() is not { } fallen)
            return body;
        for (var i = 0; i < Math.Min(own.Bones.Count, fallen.Bones.Count); i++)
            fallen.Bones[i].LocalRotation = own.Bones[i].LocalRotation;
        return body;
    }

    private void Topple(SceneObject body)
    {
        var along = StrexGameController.Instance?.playerHead.Forward ?? Object.Forward;
        var push = new Vector3(along.X * PushAlong * life.force, PushUp * life.force, along.Z * PushAlong * life.force);
        foreach (var part in body.AllInChildren<RigidBody>())
            part.AddForce(push);
        foreach (var sound in body.AllInChildren<TempAudioTimer>())
            sound.Run(sound.DeactivateTimer());
        body.Destroy(RagdollSeconds);
    }

    /// <summary>Drops from above until the ground is under his feet, and then is a soldier like any other.</summary>
    private IEnumerable<Wait> CommandoEntry()
    {
        while (commandoState != CommandoState.End)
        {
            foreach (var wait in CommandoPass())
                yield return wait;
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> CommandoPass()
    {
        const float Reach = 0.5f;
        const float SettleSeconds = 0.2f;
        switch (commandoState)
        {
            case CommandoState.Start:
                agent?.Enabled = false;
                animator?.SetLayerWeight(SoldierParameters.FallingLayer, 1);
                animator?.Set(SoldierParameters.Ground, false);
                animator?.Set(SoldierParameters.Type, (float)enemyType);
                commandoState = CommandoState.Fall;
                break;
            case CommandoState.Fall:
                Object.Position += Down * fallingSpeed * DeltaTime;
                if (
                    App.Physics.Raycast(Object.Position, Down, Reach, out _, new QueryFilter(hitMask, Ignoring: Object))
                )
                    commandoState = CommandoState.Land;
                break;
            case CommandoState.Land:
                animator?.Set(SoldierParameters.Ground, true);
                agent?.Enabled = true;
                yield return Wait.Seconds(SettleSeconds);
                animator?.SetLayerWeight(SoldierParameters.FallingLayer, 0);
                enemyType = Type.Soldier;
                animator?.Set(SoldierParameters.Type, 0);
                if (state != State.NONE)
                    Run(SoldierLoop());
                commandoState = CommandoState.End;
                break;
        }
    }

    /// <summary>His health, and the body that he leaves.</summary>
    public sealed class Life
    {
        public bool isDead;

        /// <summary>Becomes his clip as he dies, though he is gone before it could play.</summary>
        public AudioClip? deadSound;
        public float health = 100;
        public float currentHealth = 100;
        public Template? ragdoll;

        /// <summary>How hard his body is thrown.</summary>
        public float force = 5;
    }
}
