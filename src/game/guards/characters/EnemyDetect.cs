namespace Yardbird.Game.Guards;

/// <summary>
/// The volume around a guard whom the player meets instead of fighting: for a talk, a bribe or an escort.
/// </summary>
public sealed class EnemyDetect : PlayerTrigger, IEditorAid
{
    /// <summary>It sets off the <see cref="EscortGuard"/> above it.</summary>
    public bool isEscort;

    /// <summary>The escort walks back, rather than out.</summary>
    public bool moveToPoint;

    /// <summary>Only drawn among the aids.</summary>
    public float radius = 2;

    private Enemy_Behaviour Guard => Object.GetInParents<Enemy_Behaviour>()!;
    private Animator Animator => Guard.Object.GetInChildren<Animator>()!;

    public void DrawAid(AidSketch sketch) => sketch.WireSphere(Object.Position, radius, AidSketch.Blue);

    /// <summary>Opens the bribe screen on behalf of this guard alone.</summary>
    public void AskForBribe(string? hint)
    {
        if (hint is not null)
            Hud.MessageBox(hint);
        foreach (var item in Hud.bribeScreen.AllInChildren<Button>())
            item.Clicked += item == Hud.rightBribe ? BribeButton : WrongBribe;
        Hud.bribeScreen.SetActive(true);
    }

    public void BribeButton()
    {
        CloseBribeScreen();
        if (LevelNumber is 1 or 13)
            Animator.Set(GuardParameters.GiveItem, true);
        else
            Manager.LevelComplete(ResultDelay);
    }

    public void WrongBribe()
    {
        CloseBribeScreen();
        Manager.FailQuietly("You Used the wrong item to bribe", ResultDelay);
        Guard.RaiseAlarm();
    }

    protected override void OnPlayerEnter(SceneObject player)
    {
        if (isEscort)
            Object.GetInParents<EscortGuard>()!.MoveToPoint(moveToPoint);
        else
            Meet(player);
    }

    private void Meet(SceneObject player)
    {
        Object.Require<Collider>().Enabled = false;
        Hud.mainPanel.SetActive(false);
        Record.startingTarget = null;
        Unmark(Guard.Object);
        FaceEachOther(Guard.Object, player);
        if (LevelNumber is 3 or 4)
            Animator.Set(GuardParameters.Talking, true);
        else
            AskForBribe(
                LevelNumber == 1 ? "This Guard is fond of smoking cigarettes. Why not use that to bribe him" : null
            );
    }

    private void CloseBribeScreen()
    {
        foreach (var item in Hud.bribeScreen.AllInChildren<Button>())
        {
            item.Clicked -= BribeButton;
            item.Clicked -= WrongBribe;
        }
        Hud.bribeScreen.SetActive(false);
        Hud.messageBox.SetActive(false);
        Hud.mainPanel.SetActive(false);
    }
}
