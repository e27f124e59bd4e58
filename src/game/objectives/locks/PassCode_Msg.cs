namespace Yardbird.Game.Objectives;

/// <summary>A message about the codes that goes away by itself the first time that it is shown.</summary>
public sealed class PassCode_Msg : Component
{
    private const float Seconds = 5;

    protected override void OnStarted() => Run(HideLater());

    private IEnumerable<Wait> HideLater()
    {
        yield return Wait.Seconds(Seconds);
        Object.SetActive(false);
    }
}
