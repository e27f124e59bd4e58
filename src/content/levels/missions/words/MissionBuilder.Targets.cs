using Yardbird.Content.Props.Effects;

namespace Yardbird.Content.Missions;

// The men whom a level is won by killing, and those who fight with their fists.
public sealed partial class MissionBuilder
{
    private const float TargetStops = 0.2f;
    private const float ShadowRing = 0.04f;
    private const float TagHeight = 2.2f;

    /// <summary>
    /// A target who walks a round and stands ten seconds at each stop: only then, at his elbow, can the player knife
    /// him. Afterwards policemen run to the body from their posts, inmates bolt for the places given, and the level
    /// is won, perhaps after a closing shot.
    /// </summary>
    /// <param name="closingShot">
    /// Shown by his death in place of the word that he is dead; its own clip ends the level.
    /// </param>
    public Victim StrollingVictim(
        Place[] round,
        Place[]? police = null,
        (Place From, Place To)[]? fleeing = null,
        CameraManager? closingShot = null
    )
    {
        var target = Target("Target", round[0], TargetMachines.Strolling);
        var victim = target.Add(
            new Victim
            {
                wayPoints = [.. round.Select(stop => Point("Target's stop", stop))],
                btn = Hud.Offer("Assassinate", Icons.Skull),
                complete = closingShot?.Object ?? Hud.Hint("Target eliminated"),
                policeman = [.. (police ?? []).Select(post => GuardRig.Contact(Root, post).Object)],
                prisoner = [.. (fleeing ?? []).Select(way => WalkingInmate(way.From, way.To).Object)],
                animator = TargetMachines.Fleeing,
            }
        );
        // He is about from the start, whether or not he is yet the objective.
        Mark(target, Icons.Skull);
        Record.startingTarget ??= target;
        return victim;
    }

    /// <summary>
    /// A target who waits until a contact points him out, and then walks a route. The player follows, out of the
    /// ring round him for all but a few seconds at a time, and knifes him where the route ends.
    /// </summary>
    public NewVictomScript ShadowedVictim(Place post, Place[] route, float radius = 4, float graceSeconds = 3)
    {
        var target = Target("Marked man", post, TargetMachines.Shadowed);
        target.Tag = Tags.Victim;
        foreach (var (i, place) in route.Index())
            Zone("Route point", place, 0.6f).Add(new DetectVictom { isEndPoint = i == route.Length - 1 });
        var ring = target.CreateChild("Too near");
        GroundPools.Show(ring, radius, Palette.Danger, fill: ShadowRing);
        var victim = target.Add(
            new NewVictomScript
            {
                animator = target.GetInChildren<Animator>()!,
                victomIcon = Icons.Skull,
                radius = radius,
                totalInRangeTimer = graceSeconds,
                stealthBTN = Hud.Offer("Assassinate", Icons.Skull),
                waypointsVictom = [.. route.Select(place => Point("Route point", place))],
            }
        );
        var tag = DistanceTag(victim);
        // The moment he is struck, the aids to tailing him are put away together.
        var putAway = target.Add(new DisableText { disableObj = [tag, ring] });
        victim.stealthBTN.OnClick(putAway.off);
        return victim;
    }

    /// <summary>
    /// While the marked man walks, his distance to a tenth of a metre over his head, so that the player can keep
    /// just outside his ring. It takes the place of his objective icon until he is struck or the level is over.
    /// </summary>
    private SceneObject DistanceTag(NewVictomScript victim)
    {
        var tag = Overlay.Group("Distance tag").Sized(96, 58).At(Anchor.Bottom).Hidden();
        tag.Image(Icons.Eye, Palette.Danger).Sized(24).At(Anchor.Top);
        var distance = tag.Label("", Fonts.Strong.OverWorld).Sized(96, 26).At(Anchor.Bottom);
        tag.Object.Add(
            new exampleLOL
            {
                target = victim.Object.CreateChild("Over his head", Vector3.Up * TagHeight),
                player = Player.Object,
                distance = distance,
            }
        );
        var icon = victim.Object.Get<DestinationIconScript>;
        Root.Add(new Cue(() => victim.startMission) { Then = () => Follow(true) });
        Root.Add(new Cue(() => Game.HasEnded) { Then = () => Follow(false) });
        return tag.Object;

        void Follow(bool on)
        {
            tag.Object.SetActive(on);
            icon()?.GivesWay = on;
        }
    }

    /// <summary>An inmate with fists up, idle until he is set loose, or at once if <paramref name="ready"/>.</summary>
    public Fighter_AI Brawler(Place post, bool ready = false)
    {
        var look = Looks.Brawlers[Record.fighters.Length % Looks.Brawlers.Count];
        var (person, animator) = Person("Brawler", post, look, BrawlerMachine.Shared);
        var figure = animator.Object.Require<Figure>();
        person.Add(new NavigationAgent { Speed = Gaits.Jog.Speed, StoppingDistance = 0.8f });
        person.Add(
            new CapsuleCollider
            {
                Radius = BodyRadius,
                Height = 1.8f,
                Centre = Vector3.Up * 0.9f,
            }
        );
        var body = person.CreateChild("Body", Vector3.Up * 0.9f);
        body.Layer = Layers.People;
        body.Add(
            new CapsuleCollider
            {
                Radius = BodyRadius + 0.15f,
                Height = 1.9f,
                IsTrigger = true,
            }
        );
        var brawler = person.Add(
            new Fighter_AI
            {
                notReady = !ready,
                rightHand = Fist(figure.RightGrip, ObjectNames.RightHand),
                leftHand = Fist(figure.LeftGrip, ObjectNames.LeftHand),
                target = Player.Object,
                fight_States = BrawlerMachine.Moves,
            }
        );
        body.Add(new FighterDamage { particle = Flash(body) });
        Record.fighters = [.. Record.fighters, brawler];
        Record.hasFighters = true;
        return brawler;
    }

    /// <summary>
    /// A guard in a ring, who puts his fists up while the player is in it and runs after him once he leaves.
    /// </summary>
    public LetsFight FightingGuard(Place post, float ringRadius = 3)
    {
        var guard = GuardRig.Place(Root, post, hasCones: false);
        guard.EnemyType = EnemyCommonBehaviour.State.Unarmed;
        var ring = guard.Object.CreateChild("Ring");
        ring.Layer = Layers.Zone;
        ring.Add(new SphereCollider { Radius = ringRadius, IsTrigger = true });
        GroundPools.Show(ring, ringRadius, Palette.Danger, fill: ShadowRing);
        return ring.Add(new LetsFight { fightingLayer = GuardMachine.Fighting });
    }

    private SceneObject Target(string name, Place place, StateMachine moves)
    {
        var (person, _) = Person(name, place, Looks.Contacts[^1], moves);
        person.Add(new NavigationAgent { Speed = Gaits.Walk.Speed, StoppingDistance = TargetStops });
        person.Add(
            new CapsuleCollider
            {
                Radius = BodyRadius,
                Height = 1.8f,
                Centre = Vector3.Up * 0.9f,
            }
        );
        person.Add(
            new MinimapIcon
            {
                Sprite = Icons.Skull,
                Colour = Palette.Danger,
                StaysOnMap = true,
            }
        );
        return person;
    }

    private static BoxCollider Fist(SceneObject grip, string name)
    {
        var fist = grip.CreateChild(name);
        fist.Layer = Layers.Strike;
        return fist.Add(
            new BoxCollider
            {
                Size = new(0.22f),
                IsGhost = true,
                Enabled = false,
            }
        );
    }

    private static ParticleEmitter Flash(SceneObject body)
    {
        var flash = body.CreateChild("Blow", Vector3.Up * 0.5f);
        CombatEffects.Blow.Build(flash);
        foreach (var emitter in flash.AllInChildren<ParticleEmitter>())
            (emitter.PlaysWhenShown, emitter.DestroysWhenDone) = (false, false);
        return flash.Require<ParticleEmitter>();
    }
}
