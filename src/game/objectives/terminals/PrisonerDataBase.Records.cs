/*
 * Decides whom the level asks for and fills the labels from that record. SetRecords runs once the
 * password is accepted and puts the name in searchingText, which WantedName reads back for the
 * typing limit and for ShowResult. ChangeCellNumber and Save then act on the story, both through
 * fixed places in p_Record.
 */
namespace Yardbird.Game.Objectives;

// Whom each level looks up, and what saving does for its story.
public sealed partial class PrisonerDataBase
{
    public const string HoldingCell = "Temporary Holding Cell 1";

    private const string SeededKey = "Database_1";
    private const string CellKey = "cell_Harry";
    private const float WinDelay = 5;

    /// <summary>Places in <see cref="p_Record"/>.</summary>
    private const int Khan = 2,
        Stiller = 3,
        Cross = 4;

    /// <summary>
    /// Order matters: places 0, 2, 3 and 4 are used directly, so a list that is reordered or too
    /// short shows the wrong person or throws.
    /// </summary>
    public List<PrisonRecord> p_Record = [];
    public List<GuardRecord> g_Record = [];

    public Label Name = null!,
        Gender = null!,
        Height = null!,
        Hair = null!,
        CellNo = null!,
        Booked = null!,
        Weight = null!,
        Eyes = null!,
        PrisonerID = null!,
        Officer = null!;
    public Label guardNameText = null!,
        guardGenderText = null!,
        currentDutyText = null!,
        guardIDText = null!;

    private static bool WantsGuard => LevelNumber == 12;

    /// <summary>
    /// Empty from OnEnabled until SetRecords has run, and it stays empty on a level that looks
    /// nobody up.
    /// </summary>
    private string WantedName => searchingText.Text;

    public void ChangeCellNumber()
    {
        prisonerScreenPanel.SetActive(false);
        // The bar only delays the screen that confirms the move; the new cell is stored straight
        // away, before the bar is full.
        Run(ShowLoadingBar(() => updateScreen.SetActive(true)));
        App.Store.SetString(CellKey, HoldingCell);
        // The record can't be changed in place, so a copy with the new cell takes its position in
        // the list.
        p_Record[Stiller] = p_Record[Stiller] with { cellNo = HoldingCell };
    }

    public void Save()
    {
        SystemPasscodeManager.Instance?.DisableStuff();
        ResetValues();
        // Set before the check below, so that the check already finds the system hacked.
        Manager.isSystemHacked = true;
        Manager.CheckWinningCondition();
        switch (LevelNumber)
        {
            case 6 or 9:
                FinishTask(1);
                break;
            case 12:
                Manager.LevelComplete(WinDelay);
                break;
            case 19:
                Unmark(Manager.laptop);
                Announce("Move towards the next CHECKPOINT and enter the Main Prison Block");
                LeadTo(Record.enterTrigger);
                Hud.MessageBox($"Search for Cell Number: {p_Record[Khan].cellNo}");
                break;
        }
        // Kept to the end because switching the panel off leads to OnDisabled, which stops this
        // component's routines.
        Object.SetActive(false);
    }

    private void SeedCell()
    {
        // Runs at each opening of the panel, but seeds only once. Otherwise it would overwrite the
        // cell that ChangeCellNumber has stored.
        if (App.Store.GetInt(SeededKey) != 0)
            return;
        App.Store.SetString(CellKey, p_Record[Stiller].cellNo);
        App.Store.SetInt(SeededKey, 1);
    }

    private void SetRecords()
    {
        // Null both for the guard's level and for levels without a search; on the latter, neither
        // Show runs and the name stays empty.
        int? prisoner = LevelNumber switch
        {
            4 => 0,
            6 => Stiller,
            9 => Cross,
            19 => Khan,
            _ => null,
        };
        if (prisoner is { } index)
            Show(p_Record[index]);
        else if (WantsGuard)
            Show(g_Record[0]);
    }

    private void Show(PrisonRecord record)
    {
        (
            Name.Text,
            Gender.Text,
            Height.Text,
            Hair.Text,
            CellNo.Text,
            Booked.Text,
            Weight.Text,
            Eyes.Text,
            PrisonerID.Text,
            Officer.Text
        ) = record;
        searchingText.Text = record.prisonName;
    }

    private void Show(GuardRecord record)
    {
        (guardNameText.Text, guardGenderText.Text, currentDutyText.Text, guardIDText.Text) = record;
        searchingText.Text = record.guardName;
    }

    /// <summary>
    /// Show unpacks this by position into the labels. As all the fields are strings, swapping two
    /// of them would still compile but fill the wrong labels.
    /// </summary>
    public sealed record PrisonRecord(
        string prisonName,
        string gender,
        string height,
        string hair,
        string cellNo,
        string booked,
        string weight,
        string eyes,
        string prisonerID,
        string officer
    );

    public sealed record GuardRecord(string guardName, string gender, string currentDuty, string guardID);
}
