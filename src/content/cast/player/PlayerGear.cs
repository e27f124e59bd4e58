/*
 * Equips a player whose figure and character already exist. Hand props and strike boxes become
 * children of the figure's limbs and so move with its animation, hand targets hang from the
 * figure's body, and the sensing volumes hang from the player's root. Fit stores most of these in
 * PlayerCharacter's fields, where the action cues find them, and gives the rest to a
 * PlayerController on the root.
 */
using Yardbird.Content.Props.Effects;
using Yardbird.Content.Props.Pickups;
using Yardbird.Content.Props.Weapons;

namespace Yardbird.Content.Cast;

/// <summary>
/// What the player carries, what he strikes with, and the volumes by which he notices and is noticed.
/// </summary>
internal static class PlayerGear
{
    /// <summary>A little further than his call carries, so that a guard who hears it is always in reach.</summary>
    private const float NoticingRadius = 3.4f;
    /// <summary>
    /// Metres above the player's root at which the effect of a hit on him is shown.
    /// </summary>
    private const float ChestHeight = 1.3f;

    /// <summary>Larger than a fist, so that a blow that looks as if it lands does.</summary>
    private const float StrikeSize = 0.34f;

    /// <summary>
    /// The figure's object must already carry its Animator, since hand placing is hooked to the
    /// animator's IK pass here.
    /// </summary>
    public static void Fit(SceneObject player, PlayerCharacter character, Figure figure)
    {
        FillHands(character, figure);
        MarkHandPoints(character, figure.Object);
        character.rightHand = AddStrike(figure.RightGrip, ObjectNames.RightHand);
        character.leftHand = AddStrike(figure.LeftGrip, ObjectNames.LeftHand);
        character.rightFoot = AddStrike(figure.Rig[HumanBone.RightFoot], ObjectNames.RightFoot);
        figure.Object.Require<Animator>().IkPass += character.PlaceHands;
        AddSenses(player, character);
    }

    /// <summary>
    /// Things he handles are built on the right grip and kept hidden. The rock and the smoke
    /// grenade are only handed over as projectiles, with nothing put in his hand.
    /// </summary>
    private static void FillHands(PlayerCharacter character, Figure figure)
    {
        character.knife = Carry("Knife", HandWeapons.Knife);
        character.prisonKeys = Carry("Keys", ToolProps.Keys);
        character.handCuffs = Carry("Handcuffs", ToolProps.Handcuffs);
        character.parcel = Carry("Parcel", LootProps.Cigarettes);
        (character.rock, character.smokeGrenade) = (Projectiles.Rock, Projectiles.SmokeGrenade);
        (character.knifeDistance, character.takeDownDistance) = (Takedowns.KnifeDistance, Takedowns.BehindDistance);
        character.handOverDistance = Gestures.HandOverDistance;

        // Starts hidden: the parcel, for one, is shown and hidden again by the cues of the
        // hand-over clips.
        SceneObject Carry(string name, Prop prop)
        {
            var item = prop.ShowOn(figure.RightGrip.CreateChild(name));
            item.SetActive(false);
            return item;
        }
    }

    /// <summary>
    /// Pair mirrors a point across the body's middle: an x of 0.38 gives the raised right hand 0.38
    /// and the left -0.38, at the same height and depth. Elbow points are hints that tell the arm
    /// which way to bend.
    /// </summary>
    private static void MarkHandPoints(PlayerCharacter character, SceneObject body)
    {
        (character.rightHandTargetPoint, character.leftHandTargetPoint) = Pair("Cuffed hand", 0.05f, 1.02f, 0.3f);
        (character.rightHandIKHintPoint, character.leftHandIKHintPoint) = Pair("Cuffed elbow", 0.4f, 1.1f, -0.1f);
        (character.rightHandUpTargetPoint, character.leftHandUpTargetPoint) = Pair("Raised hand", 0.38f, 1.76f, 0.12f);
        (character.rightHandUpIKHintPoint, character.leftHandUpIKHintPoint) = Pair("Raised elbow", 0.7f, 1.2f, 0.1f);
        character.rightHandWapasLao = body.CreateChild("Pocket", new(0.26f, 0.9f, 0.12f));

        (SceneObject Right, SceneObject Left) Pair(string name, float x, float y, float z) =>
            (body.CreateChild($"{name}, right", new(x, y, z)), body.CreateChild($"{name}, left", new(-x, y, z)));
    }

    /// <summary>
    /// The box starts disabled so that a limb merely swinging past hits nothing. The blow clips ask
    /// PlayerCharacter to switch it on for their strike window only.
    /// </summary>
    private static SceneObject AddStrike(SceneObject limb, string name)
    {
        var strike = limb.CreateChild(name);
        strike.Layer = Layers.Strike;
        strike.Add(
            new BoxCollider
            {
                Size = new(StrikeSize),
                IsGhost = true,
                Enabled = false,
            }
        );
        strike.Add(new ImpactEffect(CombatEffects.Blow));
        return strike;
    }

    private static void AddSenses(SceneObject player, PlayerCharacter character)
    {
        var chest = player.CreateChild("Hit effect", Vector3.Up * ChestHeight);
        // Build puts the effect's emitters on the chest, so it must come before they are looked
        // up. Neither playing when shown nor destroying themselves afterwards, they stay at hand
        // for one hit after another.
        CombatEffects.Blow.Build(chest);
        var flash = chest.Require<ParticleEmitter>();
        foreach (var emitter in chest.AllInChildren<ParticleEmitter>())
            (emitter.PlaysWhenShown, emitter.DestroysWhenDone) = (false, false);

        var arrow = player.CreateChild(Markers.GuideArrow.Name);
        Markers.GuideArrow.Build(arrow);
        // Sits on the player's root, not on the figure, and reaches the figure through the
        // character it is given.
        player.Add(
            new PlayerController
            {
                character = character,
                hitEffect = flash,
                hurtSound = VoiceSounds.PlayerHurt,
                deathSound = VoiceSounds.PlayerDeath,
                arrowParent = arrow,
                receiveDamageValue = 12,
                barDamageMultiplier = 1.5f,
            }
        );

        // A trigger sphere centred one metre up, by which he notices others; its detector must be
        // on the same object as the collider.
        var surroundings = player.CreateChild("Surroundings", Vector3.Up);
        surroundings.Layer = Layers.Presence;
        surroundings.Add(new SphereCollider { Radius = NoticingRadius, IsTrigger = true });
        surroundings.Add<PlayerEnemyDetector>();

        // Centred at half the crouched height and just that tall, so it runs from his feet to the
        // top of a crouch and needn't change when he ducks. The tag tells it from the surroundings
        // sphere on the same layer.
        var presence = player.CreateChild("Presence", Vector3.Up * Walker.CrouchedHeight / 2);
        (presence.Layer, presence.Tag) = (Layers.Presence, Tags.PlayerPresence);
        presence.Add(
            new CapsuleCollider
            {
                Radius = 0.2f,
                Height = Walker.CrouchedHeight,
                IsTrigger = true,
            }
        );
    }
}
