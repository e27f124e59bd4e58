using System.Globalization;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Monkey;

/// <summary>
/// One stretch of random play, from the start of a scene or level. The same outing always plays the same.
/// </summary>
internal sealed record Outing(string Destination, int Seed, float Seconds)
{
    /// <summary>
    /// One outing in four to a level lets the autopilot win it first, since chance alone never would, and then plays
    /// on from the screen that says so.
    /// </summary>
    public bool WinsFirst => Seed % 4 == 0 && Walkthrough.Of(Destination) is not null;

    /// <summary>Every other outing plays as a game handed out with every advert and every page of its own.</summary>
    public RemoteSettings Settings => Seed % 2 == 0 ? RemoteSettings.Defaults : Handed;

    private static RemoteSettings Handed { get; } =
        RemoteSettings.Parse(
            """
            {
                "review": false,
                "storePage": "https://example.org/yardbird",
                "moreGamesPage": "https://example.org/games",
                "privacyPage": "https://example.org/privacy",
                "game1Page": "https://example.org/one",
                "game2Page": "https://example.org/two",
                "game3Page": "https://example.org/three"
            }
            """
        );

    public string Replay =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"./dev monkey --at {Destination} --seed {Seed} --minutes {Seconds / 60:0.###}"
        );

    /// <summary>Shares out the minutes among the destinations in turn, each outing of a random length.</summary>
    public static List<Outing> Plan(IReadOnlyList<string> destinations, double minutes, int seed)
    {
        const float Shortest = 60,
            Longest = 240;
        var random = new RandomSource(seed);
        var order = destinations.OrderBy(_ => random.Value()).ToList();
        List<Outing> outings = [];
        for (var left = (float)(minutes * 60); left > 0; )
        {
            var seconds = Math.Min(left, random.Range(Shortest, Longest));
            outings.Add(new(order[outings.Count % order.Count], random.Range(0, int.MaxValue), seconds));
            left -= seconds;
        }
        return outings;
    }
}
