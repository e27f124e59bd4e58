namespace Yardbird.Content.Missions;

/// <summary>
/// Stages the talk that the rules have started with its object: shots, murmurs and captions, line by line.
/// </summary>
internal sealed class Conversation(string name, Speech voice, IReadOnlyList<Line> lines, PlayerRig player) : Component
{
    private const float LettersPerSecond = 20;
    private const float Breath = 1.1f;

    private Captions captions = null!;
    private TwoShot shot = null!;
    private AudioSource murmur = null!;
    private int current = -1;
    private float spoken;

    /// <summary>Whether the rules want him talking now.</summary>
    public required Func<bool> IsOn { get; init; }

    /// <summary>Tells the rules that all has been said.</summary>
    public required Action Finish { get; init; }

    /// <summary>
    /// A line of 40 characters lasts 1.1 + 40 / 20 = 3.1 seconds. It indexes by current, so it may
    /// be read only while a talk is open.
    /// </summary>
    private float LineSeconds => Breath + lines[current].Text.Length / LettersPerSecond;

    protected override void OnStarted()
    {
        captions = new(App, skip: () => Say(current + 1));
        shot = new(Object.Root);
        murmur = Object.Add(new AudioSource());
    }

    protected override void OnFrame()
    {
        if (current >= 0 && !IsOn())
            Close();
        else if (current >= 0)
            CarryOn();
        else if (IsOn())
            Open();
    }

    protected override void OnDisabled()
    {
        // The captions live on a canvas outside this object and may already be gone when it is
        // disabled.
        if (current >= 0 && captions.Object.Exists())
            Close();
    }

    private void Open()
    {
        player.Body.Walker.StandUp();
        ShowCaptions(true);
        shot.Begin(Object, player.Object);
        Say(0);
    }

    private void CarryOn()
    {
        spoken += DeltaTime;
        Object.Face(player.Object.Position);
        player.Object.Face(Object.Position);
        Frame();
        if (lines[current].IsPlayers)
            Gesticulate();
        // Comes last because Say may close the talk and set current to -1, after which
        // lines[current] would throw.
        if (spoken >= LineSeconds)
            Say(current + 1);
    }

    private void Say(int index)
    {
        // Reached by time or by the skip button. With no lines at all, Say(0) lands here and
        // finishes at once.
        if (index >= lines.Count)
        {
            Close();
            Finish();
            return;
        }
        (current, spoken) = (index, 0);
        var line = lines[index];
        captions.Show(name, line);
        murmur.Clip = (line.IsPlayers ? Speech.Player : voice).For(line.Text);
        murmur.Play();
        // Only animators whose machine declares the parameter are told to listen.
        if (Object.GetInChildren<Animator>() is { } his && his.Machine.Declares(PersonMachines.Listening))
            his.Set(PersonMachines.Listening, line.IsPlayers);
        Frame();
    }

    private void Frame()
    {
        if (lines[current].IsPlayers)
            shot.Frame(player.Object, Object);
        else
            shot.Frame(Object, player.Object);
    }

    /// <summary>The player's hand comes up, beats time to his words and drops again.</summary>
    private void Gesticulate()
    {
        // Taking the nearer end of the line brings the hand down at both: the argument is 0 there
        // and reaches 1 after 0.4 seconds.
        var raised = Scalar.Smooth(2.5f * MathF.Min(spoken, LineSeconds - spoken));
        var hand = new Vector3(0.26f + 0.06f * MathF.Sin(3 * spoken), 1.17f + 0.05f * MathF.Sin(7 * spoken), 0.33f);
        player.Character.anim.RightArm.Reach(player.Object.ToWorld(hand), raised);
    }

    private void Close()
    {
        current = -1;
        murmur.Stop();
        shot.End();
        ShowCaptions(false);
    }

    private void ShowCaptions(bool shown)
    {
        captions.Object.SetActive(shown);
        GameManager.Instance?.miniMap.IfExists()?.SetActive(!shown);
    }
}
