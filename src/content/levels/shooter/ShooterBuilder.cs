using Yardbird.Content.Missions;
using Yardbird.Game.Modes.Soldiers;

namespace Yardbird.Content.Shooter;

/// <summary>
/// The words a cover-shooter level is written in: its cover points in the order they are run, and the soldiers who
/// wake as the player sets out for each of them. Places face the enemy.
/// </summary>
public sealed class ShooterBuilder
{
    /// <summary>
    /// How far before a point its shield stands, clear of the ground that the shield cuts out of the paths.
    /// </summary>
    private const float ShieldAhead = 1.2f;

    /// <summary>Side spots stand this far to either hand of the middle one.</summary>
    private const float SideStep = 1.5f;

    /// <summary>A soldier sets out from this far behind his post; a commando drops from this high.</summary>
    private const float RunIn = 5;
    private const float DropHeight = 8;

    private int soldiers;

    public required MissionBuilder Mission { get; init; }
    public required CoverShooterLevel Level { get; init; }

    public App App => Mission.App;
    private SceneObject Root => Mission.Root;

    /// <summary>The number of cover points written so far.</summary>
    public int Points { get; private set; }

    public void Brief(string title, string objective, float minutes, int cash)
    {
        (Mission.Record.title, Mission.Record.deathMessage) = (title, FailMessages.ShotDown);
        Level.cashReward = cash;
        Mission.Brief(objective, minutes, cash, xp: 0);
    }

    public void StartAt(Place place) => Mission.StartAt(place);

    public void Arm(WeaponType weapon, int? rounds = null) => Mission.Arm(weapon, rounds);

    /// <summary>
    /// A cover point behind a shield, with a spot to either hand behind shields of their own where asked. Leaving it is
    /// a leap unless <paramref name="leaps"/> is false. Without a shield, what already stands there is the cover.
    /// </summary>
    public CoverPoint Cover(Place place, Prop? shield, bool sides = false, bool leaps = true)
    {
        var point = Mission.Point($"Cover point {Points + 1}", place);
        Shield(place, shield);
        var cover = new CoverPoint { prorityIndex = Points++ };
        cover.mainCover.isJump = leaps;
        (cover.leftCover.isAvailable, cover.rightCover.isAvailable) = (sides, sides);
        if (sides)
        {
            cover.leftCover.myTransform = Spot(point, place.Moved(right: -SideStep), shield, "Left spot");
            cover.rightCover.myTransform = Spot(point, place.Moved(right: SideStep), shield, "Right spot");
        }
        return point.Add(cover);
    }

    /// <summary>Soldiers who run in to these posts as the player sets out for that point, counted from 0.</summary>
    public void Soldiers(int point, params Place[] posts) => Wave(point, posts, isCommando: false);

    /// <summary>Soldiers who all come running from one place to their posts.</summary>
    public void Soldiers(int point, Vector3 from, params Place[] posts) => Wave(point, posts, isCommando: false, from);

    /// <summary>Commandos who drop onto these places as the player sets out for that point.</summary>
    public void Commandos(int point, params Place[] landings) => Wave(point, landings, isCommando: true);

    private void Wave(int point, Place[] posts, bool isCommando, Vector3? comeFrom = null)
    {
        var wave = new CoverShooterLevel.Wave { point = point, spots = [.. posts.Select(post => post.Position)] };
        foreach (var post in posts)
        {
            var from =
                isCommando ? post.Raised(DropHeight)
                : comeFrom is { } start ? post with { Position = start }
                : post.Moved(ahead: -RunIn);
            wave.soldiers.Add(SoldierRig.Place(Root, from.Position, post.Yaw, soldiers++, isCommando));
        }
        Level.waves.Add(wave);
    }

    private SceneObject Spot(SceneObject point, Place place, Prop? shield, string name)
    {
        Shield(place, shield);
        var spot = point.CreateChild(name);
        spot.SetPose(place.Position, place.Rotation);
        return spot;
    }

    private void Shield(Place place, Prop? shield) =>
        shield?.StandOn(Mission.Point("Shield", place.Moved(ahead: ShieldAhead)));
}
