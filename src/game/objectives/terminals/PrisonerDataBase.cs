/*
 * Takes the player through a terminal: log in, type a name, and see a record or a refusal.
 * OnEnabled returns everything to the login panel, the buttons edit whichever label Entry picks,
 * and EnterButton starts Progress, which fills a bar over many frames before calling TryPassword
 * or ShowResult. There is no separate state variable, because IsLoggedIn and IsBusy read the
 * panels themselves. Switching the object off ends the session through OnDisabled.
 */
namespace Yardbird.Game.Objectives;

/// <summary>
/// The prison's database, on the panel that shows it: log in, look someone up, perhaps move him, and save.
/// </summary>
public sealed partial class PrisonerDataBase : MissionComponent
{
    /// <summary>A bar fills in a little under three seconds.</summary>
    private const float FillPerFrame = 0.006f;

    /// <summary>What has been typed.</summary>
    public Label nameText = null!,
        passwordToEnter = null!;

    /// <summary>What is to be typed.</summary>
    public Label searchingText = null!,
        passwordAvailable = null!;

    public SceneObject loginPanel = null!;
    public SceneObject loggingInImagePanel = null!;
    public SceneObject loginFailedPanel = null!;

    /// <summary>The search screen.</summary>
    public SceneObject mainPanel = null!;
    public SceneObject loadingImagePanel = null!;
    public SceneObject recordNotFoundPanel = null!;
    public SceneObject prisonerScreenPanel = null!;
    public SceneObject guardScreenPanel = null!;

    /// <summary>Says that the prisoner has been moved.</summary>
    public SceneObject updateScreen = null!;
    public Image loggingInBar = null!;
    public Image loadingBar = null!;
    public AudioClip typingAudio = null!;

    /// <summary>
    /// Hiding loginPanel is what logs the player in: it redirects typing to nameText and makes
    /// Enter search instead of checking the password.
    /// </summary>
    private bool IsLoggedIn => !loginPanel.IsActiveSelf;
    private bool IsBusy => loggingInImagePanel.IsActiveSelf || loadingImagePanel.IsActiveSelf;
    private Label Entry => IsLoggedIn ? nameText : passwordToEnter;

    public void ButtonPress(string s)
    {
        PlayTypingAudio();
        // Only the name is limited, to the length of the wanted one. With six letters wanted, a
        // seventh is ignored, and with no name wanted nothing can be typed.
        if (!IsLoggedIn || nameText.Text.Length < WantedName.Length)
            Entry.Text += s;
    }

    public void BackSpaceButton()
    {
        PlayTypingAudio();
        // Cutting the last character off an empty string would throw.
        if (Entry.Text.Length > 0)
            Entry.Text = Entry.Text[..^1];
    }

    public void EnterButton()
    {
        PlayTypingAudio();
        // A second routine would push the same bar along at double speed and run its result twice,
        // so Enter is ignored while either bar is showing.
        if (!IsBusy)
            Run(IsLoggedIn ? ShowLoadingBar(ShowResult) : Progress(loggingInImagePanel, loggingInBar, TryPassword));
    }

    /// <summary>Leaves without saving. The terminal is still the objective, and can be used again.</summary>
    public void LogOff()
    {
        Object.SetActive(false);
        LeadTo(Record.startingTarget);
    }

    public void ResetValues()
    {
        loggingInImagePanel.SetActive(false);
        loadingImagePanel.SetActive(false);
        // Progress carries on from whatever the bar holds, so a bar left full would finish at once
        // the next time.
        loggingInBar.Fill = loadingBar.Fill = 0;
        passwordToEnter.Text = nameText.Text = "";
    }

    protected override void OnEnabled()
    {
        ResetValues();
        foreach (
            var screen in (SceneObject[])
                [loginFailedPanel, mainPanel, recordNotFoundPanel, prisonerScreenPanel, guardScreenPanel, updateScreen]
        )
            screen.SetActive(false);
        loginPanel.SetActive(true);
        searchingText.Text = "";
        // SystemProperties.Open has to set the manager's password before it shows the panel,
        // because it is copied here.
        passwordAvailable.Text = $"{Manager.currentSystemPassword}";
        Hud.messageBox.SetActive(false);
        SeedCell();
    }

    protected override void OnFrame()
    {
        if (Manager.HasEnded)
            Object.SetActive(false);
    }

    protected override void OnDisabled()
    {
        // A bar still filling must not go on to log in or show a result after the panel has
        // closed.
        StopAllRoutines();
        GameManager.Instance?.isSystemHackSituation = false;
    }

    private void PlayTypingAudio() => Object.Require<AudioSource>().PlayOneShot(typingAudio);

    private void TryPassword()
    {
        // Compared as text, so "0500" doesn't match 500.
        if (passwordToEnter.Text != $"{Manager.currentSystemPassword}")
        {
            loginFailedPanel.SetActive(true);
            return;
        }
        loginPanel.SetActive(false);
        mainPanel.SetActive(true);
        // Called only after a successful login; until then the name to search for stays blank.
        SetRecords();
    }

    private void ShowResult()
    {
        // The empty name is ruled out first, or pressing Enter with nothing typed would count as a
        // match.
        var isFound = WantedName != "" && nameText.Text.Equals(WantedName, StringComparison.OrdinalIgnoreCase);
        var record = WantsGuard ? guardScreenPanel : prisonerScreenPanel;
        (isFound ? record : recordNotFoundPanel).SetActive(true);
    }

    private IEnumerable<Wait> ShowLoadingBar(Action whenFull) => Progress(loadingImagePanel, loadingBar, whenFull);

    private IEnumerable<Wait> Progress(SceneObject screen, Image bar, Action whenFull)
    {
        screen.SetActive(true);
        // Counts frames, not time: 166 steps reach 0.996 and the 167th passes 1, so a lower frame
        // rate makes the wait longer.
        while ((bar.Fill += FillPerFrame) < 1)
            yield return Wait.NextFrame;
        // Has to come before ResetValues, which clears the typed text that TryPassword and
        // ShowResult compare.
        whenFull();
        yield return Wait.NextFrame;
        ResetValues();
    }
}
