namespace Yardbird.Game.Objectives;

/// <summary>The camera monitor. It is open while its object is shown, and shows one feed at a time.</summary>
public sealed class SecurityCameraManager : MissionComponent
{
    public int cameraIndex;

    /// <summary>In the order that <see cref="next"/> walks them. Only the first starts shown.</summary>
    public CameraObjects[] cameras = [];
    public SceneObject cameraPanel = null!;
    public SceneObject markBtn = null!;

    /// <summary>What awaits the player once the informant is marked.</summary>
    public SceneObject? nextTrigger;
    public Button next = null!;
    public Button previous = null!;
    public Label cameraName = null!;
    public Label hintPanelText = null!;

    public void ChangeCamera(bool isRight) =>
        Select((cameraIndex + (isRight ? 1 : cameras.Length - 1)) % cameras.Length);

    /// <summary>The informant has been found.</summary>
    public void MarkButton()
    {
        LeadTo(nextTrigger);
        Object.SetActive(false);
        Announce("Approach the informant");
    }

    protected override void OnStarted()
    {
        next.Clicked += () => ChangeCamera(true);
        previous.Clicked += () => ChangeCamera(false);

        // In those two the camera point answers.
        if (LevelNumber is not (CameraPoint.CabinetLevel or CameraPoint.WardenLevel))
            markBtn.Require<Button>().Clicked += MarkButton;
    }

    protected override void OnEnabled()
    {
        hintPanelText.Text = LevelNumber switch
        {
            CameraPoint.CabinetLevel => "Use The Cameras to locate the File Cabinet",
            CameraPoint.WardenLevel => "Locate the Warden",
            _ => "Use The Cameras to locate the INFORMANT\n[HINT: He is wearing a different coloured uniform]",
        };
        cameraPanel.SetActive(true);
        Hud.mainPanel.SetActive(false);
        Select(0);
    }

    protected override void OnDisabled()
    {
        cameras[cameraIndex].camera.IfExists()?.SetActive(false);
        cameraIndex = 0;
        cameraPanel.IfExists()?.SetActive(false);
        GameManager.Instance?.uiManager.mainPanel.IfExists()?.SetActive(true);
    }

    private void Select(int index)
    {
        cameras[cameraIndex].camera.SetActive(false);
        cameraIndex = index;
        cameras[index].camera.SetActive(true);
        cameraName.Text = $"Camera {index + 1}";
        markBtn.SetActive(cameras[index].thisCam);
    }

    /// <summary>One feed.</summary>
    /// <param name="thisCam">It shows what the player is looking for.</param>
    public sealed record CameraObjects(bool thisCam, SceneObject camera);
}
