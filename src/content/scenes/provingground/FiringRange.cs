using Yardbird.Content.Missions;
using Yardbird.Content.Props.Weapons;
using Yardbird.Game.Stroll;

namespace Yardbird.Content.Scenes.ProvingGround;

/// <summary>
/// The south half of the yard: a rack with one of every weapon along the firing line, and downrange the boards,
/// drums and boxes to shoot at.
/// </summary>
internal static class FiringRange
{
    private const float RackLine = -8;
    private const float RackSpacing = 2.1f;
    private const float NearBoards = -14;
    private const float FarBoards = -19.5f;

    /// <summary>
    /// West to east: what is held in the hand, then the pistol straight ahead of the start, then the long guns.
    /// </summary>
    private static readonly WeaponType[] Rack =
    [
        WeaponType.Bar,
        WeaponType.Grenade,
        WeaponType.Knife,
        WeaponType.M1911,
        WeaponType.ShotGun,
        WeaponType.MP5,
        WeaponType.Ak47,
        WeaponType.M4,
        WeaponType.Sniper,
        WeaponType.RocketLauncher,
    ];

    private static readonly Mesh BoardMesh = new MeshBuilder()
        .Paint(0xEDE6D2)
        .Box(new(0, 0.55f, 0), new(0.9f, 1.1f, 0.04f))
        .Paint(0xD2382E)
        .Disc(new(0, 0.62f, 0.025f), Vector3.Forward, 0.34f, 24)
        .Paint(0xEDE6D2)
        .Disc(new(0, 0.62f, 0.027f), Vector3.Forward, 0.24f, 24)
        .Paint(0xD2382E)
        .Disc(new(0, 0.62f, 0.029f), Vector3.Forward, 0.12f, 20)
        .ToMesh();

    private static readonly Mesh PostMesh = new MeshBuilder()
        .Paint(0x4A4F58)
        .Box(new(0, 1.0f, 0), new(0.08f, 2, 0.08f))
        .Box(new(0, 2.0f, 0), new(1.1f, 0.08f, 0.08f))
        .ToMesh();

    public static void Lay(MissionBuilder level, Strip tallies)
    {
        var taken = ProvingGroundScene.AddTally(tallies, Icons.Hand, Tally.Pickups, "Weapons taken");
        for (var i = 0; i < Rack.Length; i++)
        {
            var x = (i - Array.IndexOf(Rack, WeaponType.M1911)) * RackSpacing;
            level.Weapon(new(new Vector3(x, 0, RackLine), 180), Rack[i]).Object.Add(new Taken(taken.Count));
        }
        var app = level.App;
        for (var i = -3; i <= 3; i++)
            HangBoard(app, new(i * 2.6f, 0, i % 2 == 0 ? NearBoards : FarBoards));
        CountShots(level, tallies);
        PostRiflemen(level);
        PostTargets(level);
    }

    /// <summary>
    /// Two pro shooters among the crates of the north-east corner, and a laser sniper on the shed's roof who watches
    /// it: well away from the weapons, so that they can be tried in peace.
    /// </summary>
    private static void PostRiflemen(MissionBuilder level)
    {
        level.ProShooter(new(new Vector3(15, 0, 13), -135));
        level.ProShooter(new(new Vector3(11, 0, 17), -150));
        level.CoverPoints(
            new(new Vector3(14, 0, 9), -135),
            new(new Vector3(9, 0, 17), -150),
            new(new Vector3(16, 0, 5), -120)
        );
        level.RoamingPoints(
            new(new Vector3(12, 0, 12), 0),
            new(new Vector3(14.5f, 0, 6.5f), 0),
            new(new Vector3(9, 0, 19), 0)
        );
        level.LaserSniper(new(new Vector3(5, ProvingYard.Terrace, 12.8f), 45), looksDown: 12);
    }

    /// <summary>
    /// To the west, a target on his round and two brawlers squaring up. Behind the shed, a contact who points out
    /// another target, to be followed round the yard.
    /// </summary>
    private static void PostTargets(MissionBuilder level)
    {
        var contact = level.Contact(
            new(new Vector3(-9, 0, 15), 180),
            "Sid",
            "See the man by the wall? He walks a round every night.",
            "Follow him, but not too close. Finish him where he stops."
        );
        var marked = level.ShadowedVictim(
            new(new Vector3(-3, 0, 19), 180),
            [new(new Vector3(-12, 0, 18), 0), new(new Vector3(-20, 0, 14), 0), new(new Vector3(-20, 0, 2), 0)]
        );
        level.PointOut(contact, marked.Object);
        level.StrollingVictim([
            new(new Vector3(-14, 0, -4), 0),
            new(new Vector3(-11, 0, 8), 90),
            new(new Vector3(4, ProvingYard.Terrace, 11), -90),
        ]);
        level.Brawler(new(new Vector3(-14, 0, -14), 45), ready: true);
        level.Brawler(new(new Vector3(-17, 0, -12), 60), ready: true);
    }

    /// <summary>A board on a gallows, which swings when a round strikes it.</summary>
    private static void HangBoard(App app, Vector3 foot)
    {
        var post = app.World.Create("Target post", foot);
        post.Add(new MeshRenderer(PostMesh));
        post.Layer = Layers.Furniture;
        var board = app.World.Create("Target", foot + new Vector3(0, 0.75f, 0));
        board.Layer = Layers.Furniture;
        board.Add(new MeshRenderer(BoardMesh));
        board.Add(new BoxCollider { Centre = new(0, 0.55f, 0), Size = new(0.9f, 1.1f, 0.06f) });
        board.Add(
            new RigidBody
            {
                Mass = 4,
                Drag = 0.4f,
                AngularDrag = 1.5f,
            }
        );
        board.Add(new Joint { Anchor = Vector3.Up * 1.25f });
    }

    /// <summary>Counts a pickup as it goes.</summary>
    /// <summary>
    /// A weapon taken goes on its own; one left on the rack goes only with the whole scene, which is switched
    /// off first.
    /// </summary>
    private sealed class Taken(Action count) : Component
    {
        protected override void OnDestroyed()
        {
            if (Object.Parent is { IsActive: true })
                count();
        }
    }

    private static void CountShots(MissionBuilder level, Strip tallies)
    {
        var shots = ProvingGroundScene.AddTally(tallies, Icons.Crosshair, Tally.Shots, "Shots fired");
        foreach (var weapon in level.Player.Body.Inventory.weapons.OfType<WeaponBehaviour>())
            weapon.Fired += _ => shots.Count();
    }
}
