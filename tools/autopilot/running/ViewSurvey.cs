using Yardbird.Content.Cast;
using Yardbird.Game.Core;

namespace Yardbird.Dev.Autopilot;

/// <summary>
/// Looks through the player's own camera once a second of play, as a person at the screen would: does it show the
/// player's head and chest, with nothing solid in between, and is the lens out in the open? A film's view, a monitor's
/// or a scope's is not his, and while a lock or a terminal fills the screen he isn't looking at the world.
/// </summary>
internal sealed class ViewSurvey
{
    /// <summary>What a level must do at least: a view that loses him for more than this is not worth playing.</summary>
    public const float LeastClearShare = 0.95f;

    /// <summary>Nearer than this to his head, the lens is his own eyes.</summary>
    private const float OwnEyes = 0.35f;

    /// <summary>Nearer than this, his head and shoulders fill the picture, and hide what lies ahead.</summary>
    private const float Crowding = 1;

    /// <summary>A hidden view is named after what hid it; this many names say enough.</summary>
    private const int NamesShown = 3;

    private readonly Dictionary<string, int> hiders = [];
    private readonly List<string> lapses = [];
    private readonly List<Collider> cutOpen = [];
    private long lastSecond = -1;

    public int Samples { get; private set; }

    /// <summary>Samples that showed his head and chest from a lens in the open, or looked out of his eyes.</summary>
    public int Clear { get; private set; }

    /// <summary>Samples at which the camera's near plane cut into a wall, a fence or a piece of furniture.</summary>
    public int InSolid { get; private set; }

    /// <summary>
    /// Samples at which the camera stood at his shoulder, so close that he hid much of what lay ahead. With his back to
    /// a wall there is no helping it, so these count against nothing; they say where to look.
    /// </summary>
    public int Crowded { get; private set; }

    public float ClearShare => Samples == 0 ? 1 : (float)Clear / Samples;
    public bool Holds => ClearShare >= LeastClearShare && InSolid == 0;

    /// <summary>Each sample that failed, with where he stood: for finding the places that need looking at.</summary>
    public IReadOnlyList<string> Lapses => lapses;

    /// <summary>Looks, once in each second; says what was wrong with the view, if it was.</summary>
    public string? FramePlayed(App app, Mode mode)
    {
        var second = (long)app.Clock.Time;
        if (second == lastSecond || !IsPlaying(app, mode))
            return null;
        lastSecond = second;
        return Sample(
            app,
            mode.Lens!,
            mode.Figure!,
            $"{Report.Describe(mode.Feet)} looking {mode.View.Yaw:0}° {mode.View.Pitch:0}°"
        );
    }

    public override string ToString()
    {
        var names = hiders.OrderByDescending(pair => pair.Value).ThenBy(pair => pair.Key).Take(NamesShown);
        var hidden = string.Join(", ", names.Select(pair => $"{pair.Key} {pair.Value}"));
        return $"view={ClearShare * 100:0.0}% of {Samples} in-solid={InSolid} crowded={Crowded}"
            + (hidden is "" ? "" : $" hid: {hidden}");
    }

    private static bool IsPlaying(App app, Mode mode) =>
        mode.HasBegun
        && mode.Ending is null
        && app.Clock.TimeScale > 0
        && !mode.IsAsking
        && mode.Lens is { } lens
        && app.Stage.MainCamera == lens
        && mode.Figure is { Object.IsActive: true };

    /// <summary>Says whether the view failed, and why.</summary>
    private string? Sample(App app, Camera lens, Figure figure, string stance)
    {
        Samples++;
        var at = lens.Object.Position;
        var (head, chest) = (figure.Rig[HumanBone.Head].Position, figure.Rig[HumanBone.Chest].Position);
        var distance = at.DistanceTo(head);
        var isOwnView = distance < OwnEyes;
        var crowded = !isOwnView && distance < Crowding;
        var putAway = !isOwnView && !figure.Skin.Enabled;
        var inSolid = app.Physics.OverlapSphere(at, NearPlaneReach(lens), cutOpen, Layers.BlocksCamera);
        var hider = Hider(app, at, head) ?? Hider(app, at, chest);
        var faults = new List<string>();
        if (inSolid)
            faults.Add($"in {string.Join(" and ", cutOpen.Select(Describe).Distinct())}");
        if (putAway)
            faults.Add("his body put away");
        else if (crowded)
            faults.Add("at his shoulder");
        if (hider is { } hit)
            faults.Add($"hidden by {Describe(hit.Collider)} at {Report.Describe(hit.Point)}");
        (InSolid, Crowded) = (InSolid + (inSolid ? 1 : 0), Crowded + (crowded ? 1 : 0));
        if (hider is { } named)
            hiders[named.Object.Name] = hiders.GetValueOrDefault(named.Object.Name) + 1;
        if (hider is null && !putAway && !inSolid)
            Clear++;
        if (faults.Count == 0)
            return null;
        var lapse = $"{string.Join(", ", faults)}: {distance:0.0} m from his head";
        lapses.Add($"{app.Clock.TimeInScene:0}s at {stance}, lens at {Report.Describe(at)} {lapse}");
        return lapse;
    }

    /// <summary>The prison's own solids are all named alike, so their size tells them apart.</summary>
    private static string Describe(Collider solid) =>
        $"{solid.Object.Name} {solid.Bounds.Size.X:0.0}×{solid.Bounds.Size.Y:0.0}×{solid.Bounds.Size.Z:0.0}";

    private static Hit? Hider(App app, Vector3 lens, Vector3 part) =>
        app.Physics.Linecast(lens, part, out var hit, Layers.BlocksSight) ? hit : null;

    /// <summary>From the lens to the corners of the nearest picture it draws: what is within that shows cut.</summary>
    private static float NearPlaneReach(Camera lens)
    {
        var half = MathF.Tan(lens.FieldOfView / 2 * Angles.ToRadians);
        var aspect = Canvas.ReferenceSize.X / Canvas.ReferenceSize.Y;
        return lens.Near * MathF.Sqrt(1 + half * half * (1 + aspect * aspect));
    }
}
