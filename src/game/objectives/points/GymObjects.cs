namespace Yardbird.Game.Objectives;

/// <summary>
/// A training machine of the gym mission, worked by the button that hovers while the player stands at it. The one that
/// the controller chose wins the level; any other sets the brawlers on him and fails it, with no sound and no advert,
/// as a wrong choice does.
/// </summary>
public sealed class GymObjects : ButtonPoint
{
    private const float WinDelay = 2;
    private const float FailDelay = 5;
    private const float LateFailDelay = 1;
    private const string WrongMachine = "Failed to find correct machine";

    /// <summary>
    /// This is the machine that the level asks for. The controller chooses it as the level is set up.
    /// </summary>
    public bool isSelected;

    public void StartWorkOut()
    {
        if (isSelected)
        {
            Manager.LevelComplete(WinDelay);
            return;
        }
        if (Record.hasFighters)
            foreach (var fighter in Record.fighters)
                fighter.notReady = false;
        Fail();
    }

    /// <summary>The same fail screen as a wrong machine's, a second later.</summary>
    public IEnumerable<Wait> WaitForFail()
    {
        yield return Wait.Seconds(LateFailDelay);
        Fail();
    }

    /// <summary>The level is over once the screen is on its way, so no machine worked afterwards can win it.</summary>
    private static void Fail() => Manager.FailQuietly(WrongMachine, FailDelay);
}
