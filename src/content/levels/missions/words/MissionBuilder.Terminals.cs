using Yardbird.Content.Props.Devices;
using Yardbird.Content.Props.Effects;

namespace Yardbird.Content.Missions;

// Computers that reach the prison's database. Whom the player looks up there goes by the mission's number.
public sealed partial class MissionBuilder
{
    private SystemPasscodeManager? passcodes;

    /// <summary>
    /// Where the player stands to use an office's terminal; a contact can send him there. Guards go on with their
    /// rounds for the twenty seconds that it takes. Give it <paramref name="resumeAt"/> if saving is a checkpoint.
    /// </summary>
    public SceneObject Database(Place place, Place? resumeAt = null)
    {
        Record.friendTrigger = Connect(Interaction(place, "Use terminal", Icons.Laptop).Object);
        if (resumeAt is { } resume)
            Hud.Ui.databasePanel.Add(Checkpoint(resume));
        return Record.friendTrigger;
    }

    /// <summary>A laptop on a desk top, which opens as soon as a player who has the password comes up to it.</summary>
    public SceneObject DatabaseLaptop(Place deskTop)
    {
        DeviceProps.Laptop.ShowOn(Point("Laptop", deskTop));
        var reach = AddVolume(Point("Laptop's reach", deskTop), ReachRadius, Layers.System);
        Markers.Glint.Build(reach.CreateChild("Glint"));
        Record.hasLaptop = true;
        return Game.laptop = Record.laptop = Connect(InTurn(Mark(reach, Icons.Laptop)));
    }

    private SceneObject Connect(SceneObject computer)
    {
        if (passcodes is null)
        {
            passcodes = Root.CreateChild("Passcodes").Add(new SystemPasscodeManager());
            TerminalScreen.Fill(Hud.Ui.databasePanel, movesPrisoner: Game.levelNo == 6);
            Record.hasSystemDataBase = true;
        }
        computer.Add(new SystemProperties());
        passcodes.laptops = [.. passcodes.laptops, computer];
        return computer;
    }
}
