/*
 * Handles the password file and the laptops that it opens. TakeFile sends a file here while
 * PasswordCollected is false; collecting it sets that flag, and TouchLaptop opens a laptop only
 * once it is set.
 */
namespace Yardbird.Game.Player;

// Laptops, and the file with their password.
public sealed partial class PlayerController
{
    private const float NoticeSeconds = 3;

    private void CollectPassword(SceneObject file, SystemPasscodeManager passcodes)
    {
        Manager.systemPassword = passcodes.GetMainSystemPassword;
        Manager.ShowCurrentTip();
        passcodes.PasswordCollected = true;
        Run(Hud.DisplayMessage("System Password Collected", NoticeSeconds));
        file.Destroy();
        if (LevelNumber == 12)
            Manager.laptop?.SetActive(true);
    }

    private void TouchLaptop(SceneObject laptop)
    {
        if (SystemPasscodeManager.Instance is not { } passcodes)
            return;
        if (!passcodes.PasswordCollected)
            Run(Hud.DisplayMessage("You Dont Have Authorization to Access This Laptop", NoticeSeconds));
        else if (laptop.Get<SystemProperties>() is { } computer)
        {
            // Level 6 keeps the laptop's map icon; in other levels it goes before the computer
            // opens.
            if (LevelNumber != 6)
                MinimapIcon.RemoveFrom(laptop);
            computer.Open();
        }
    }
}
