using Yardbird.Game.Core;
using Yardbird.Game.Escape;
using Yardbird.Game.Frontend;
using Yardbird.Game.Guards;
using Yardbird.Game.Modes;
using Yardbird.Game.Objectives;
using Yardbird.Game.Player;

namespace Yardbird.Tests.Game;

/// <summary>
/// The folders of the rules stand on each other as docs/architecture.md draws them: a folder uses only those below it,
/// and each one's namespace is its name. The few hubs that the game's design has everyone ask, or that hold a whole
/// level together, are named here and there.
/// </summary>
public sealed class FolderMapTests
{
    private const string Rules = "Yardbird.Game.";

    /// <summary>Each folder, and those it may use.</summary>
    private static readonly Dictionary<string, string[]> Map = new()
    {
        ["Core"] = [],
        ["Stroll"] = [],
        ["Kit"] = ["Core"],
        ["Player"] = ["Core", "Kit"],
        ["Guards"] = ["Core", "Kit", "Player"],
        ["Objectives"] = ["Core", "Kit", "Player", "Guards"],
        ["Frontend"] = ["Core"],
        ["Escape"] = ["Core", "Kit", "Player", "Guards", "Objectives", "Frontend"],
        ["Modes"] = ["Core", "Kit", "Player", "Guards", "Frontend"],
    };

    /// <summary>The hubs that hold a level together: each may use any folder.</summary>
    private static readonly Type[] Reaching =
    [
        typeof(GameManager),
        typeof(UIManager),
        typeof(LevelBehaviour),
        typeof(PlayerController),
        typeof(GameController),
    ];

    /// <summary>What a folder may ask of one above it, because the game's design has it asked there.</summary>
    private static readonly (Type Hub, string[] AskedFrom)[] Asked =
    [
        (typeof(AdmobAdsManager), [.. Map.Keys]),
        (typeof(GameController), [.. Map.Keys]),
        (typeof(StrexSoundController), [.. Map.Keys]),
        (typeof(EnemyCommonBehaviour), ["Kit", "Player"]),
        (typeof(Enemy_Behaviour), ["Kit", "Player"]),
        (typeof(InputControl), ["Kit"]),
        (typeof(CameraControl), ["Kit"]),
        (typeof(FriendScript), ["Player"]),
        (typeof(StrexGameController), ["Player"]),
        (typeof(Player_BehaviourController), ["Guards"]),
    ];

    private static readonly IReadOnlySet<(Type User, Type Used)> Uses = TypeUses.Of(typeof(GameManager).Assembly);

    [Fact]
    public void EachFolderUsesOnlyThoseBelowIt()
    {
        var breaking = Uses.Where(use => !Allowed(use))
            .Select(use => $"{Folder(use.User)}/{use.User.Name} uses {Folder(use.Used)}/{use.Used.Name}")
            .Order();
        AssertNone(breaking);
    }

    [Fact]
    public void EveryFolderIsOnTheMap()
    {
        var folders = typeof(GameManager).Assembly.GetTypes().Select(Folder).OfType<string>().Distinct();
        Assert.Empty(folders.Except(Map.Keys));
    }

    /// <summary>A hub that no longer needs its exception should lose it, so that the list says what is true.</summary>
    [Fact]
    public void EveryHubStillNeedsItsException()
    {
        var crossings = Uses.Where(use => !AllowedByMap(use)).ToList();
        var unneeded = Asked
            .Where(asked => !crossings.Any(use => use.Used == asked.Hub && Asks(asked, use)))
            .Select(asked => asked.Hub)
            .Concat(Reaching.Where(hub => !crossings.Any(use => use.User == hub)))
            .Select(hub => hub.Name);
        AssertNone(unneeded);
    }

    /// <summary>Lists them all, one a line, where an assertion of equality would cut the list short.</summary>
    private static void AssertNone(IEnumerable<string> found)
    {
        var all = found.ToList();
        if (all.Count > 0)
            Assert.Fail(string.Join('\n', all));
    }

    private static bool Allowed((Type User, Type Used) use) =>
        AllowedByMap(use) || Reaching.Contains(use.User) || Asked.Any(asked => Asks(asked, use));

    private static bool Asks((Type Hub, string[] AskedFrom) asked, (Type User, Type Used) use) =>
        asked.Hub == use.Used && asked.AskedFrom.Contains(Folder(use.User));

    private static bool AllowedByMap((Type User, Type Used) use)
    {
        var (user, used) = (Folder(use.User), Folder(use.Used));
        return user is null || used is null || user == used || Map[user].Contains(used);
    }

    /// <summary>The folder that a type's namespace names, or none for the compiler's own.</summary>
    private static string? Folder(Type type) =>
        type.Namespace is { } name && name.StartsWith(Rules) ? name[Rules.Length..].Split('.')[0] : null;
}
