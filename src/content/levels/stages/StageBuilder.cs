using static Yardbird.Game.Escape.Game_Controller.Level_Design;

namespace Yardbird.Content.Stages;

/// <summary>The words that a stage is written in. They fill in its record and put objects under its root.</summary>
internal sealed partial class StageBuilder
{
    private readonly List<SceneObject> posts = [];
    private readonly List<Game_Controller.Enemy_Move_Points> rounds = [];

    public required App App { get; init; }
    public required Game_Controller.Level_Design Record { get; init; }
    public required Premises Premises { get; init; }
    public required SceneObject Root { get; init; }
    public required StageHud Hud { get; init; }

    /// <summary>Where the stage stands in the level table.</summary>
    public required int Index { get; init; }

    public SceneObject Point(string name, Place place)
    {
        var point = Root.CreateChild(name, place.Position);
        point.Yaw = place.Yaw;
        return point;
    }

    public void Name(string name, float minutes)
    {
        Record.Level_name = name;
        Record.Timer = minutes * 60;
        Brief($"{name}. The clock gives you {minutes * 60:0} seconds.");
    }

    /// <summary>
    /// Gives the stage's locks a clock of their own, shown under the stage's, which ends the stage as that one does.
    /// </summary>
    public void LockClock(float seconds) => Record.Door_LockPick_Time = seconds;

    public void StartAt(Place place) => Record.PlayerStartPosition = Point("Start", place);

    /// <summary>What the stage's card says before it starts.</summary>
    public void Brief(string text) => Hud.Lessons.Brief.Text = text;

    /// <summary>What is new in the stage, said at its start.</summary>
    public void Lesson(string text)
    {
        Hud.Lessons.LessonText.Text = text;
        Hud.Lessons.Stages.Tutorials[Index] = Hud.Lessons.Lesson;
    }

    /// <summary>
    /// A hint that the pause panel sells for so much of its small budget, in the order they are written.
    /// </summary>
    public void Hint(string text, int cost = 1) => Hud.Hints.Add(Index, text, cost);

    /// <summary>
    /// Walks a first-timer through moving and his first guard; once the first run's tips are read, it stays quiet.
    /// </summary>
    public void GuidedLesson() => Hud.Lessons.Guided.SetActive(true);

    public void Shut(params IEnumerable<Doorway> doorways) => Premises.Shut(doorways);

    /// <summary>A guard who stands at his post.</summary>
    public int Post(Place place, string weapon = "Unarmed") => Guard(place, [], weapon);

    /// <summary>
    /// The stage's first so many guards doze at their posts: they neither walk nor turn when they are brushed against.
    /// </summary>
    public void Dozing(int guards) => Record.E_NotAlert = guards;

    /// <summary>A guard who walks a round of stops, starting at the first.</summary>
    public int Patrol(string weapon, params Place[] stops) => Guard(stops[0].Facing(stops[1]), stops, weapon);

    /// <summary>The next terminal of the chain, at a place, and the door that it opens.</summary>
    public void Terminal(Lock_Term kind, Place place, Doorway? opens = null)
    {
        var point = Point($"{kind} terminal", place);
        switch (kind)
        {
            case Lock_Term.LockPickUp:
                Record.LockPickUp_Door = point;
                Record.Door_forPickuP = Opened(opens);
                break;
            case Lock_Term.Passcode:
                Record.Passcode_Door = point;
                Record.Doorfor_Pass = Opened(opens);
                break;
            case Lock_Term.Laptop:
                Record.Laptop_Access = point;
                break;
        }
        if (Record.First_Lock == Lock_Term.None)
            Record.First_Lock = kind;
        else if (Record.Sec_Lock == Lock_Term.None)
            Record.Sec_Lock = kind;
        else
            Record.Third_Lock = kind;
        Record.GameComplete_Chk = false;
    }

    /// <summary>Ends the stage's words; nothing is spawned until the scene stands.</summary>
    internal void Finish()
    {
        Record.EnemyPostions = [.. posts];
        Record.E_Pos = [.. rounds];
        if (Record.First_Lock == Lock_Term.None)
            Record.GameComplete_Chk = true;
    }

    private int Guard(Place start, Place[] route, string weapon)
    {
        posts.Add(Point("Guard post", start));
        rounds.Add(
            new()
            {
                Walk = route.Length > 0,
                Move_Pos = [.. route.Select(stop => Point("Patrol stop", stop))],
                AttackType = weapon,
            }
        );
        return posts.Count - 1;
    }
}
