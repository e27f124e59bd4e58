namespace Yardbird.Game.Core;

/// <summary>
/// Keeps the smoke lesson's hint volumes, which lie under it, until the first grenade has been thrown.
/// </summary>
public sealed class SmokeHintManager : Component
{
    /// <summary>1 once the hints are off for good.</summary>
    public const string OffKey = "OffObject";

    public SceneObject[] hintPoints = [];

    public static SmokeHintManager? instance => Sole<SmokeHintManager>.Instance;

    protected override void OnCreated() => Sole<SmokeHintManager>.Instance = this;

    protected override void OnStarted() => TurnOnOffObjects(App.Store.GetInt(OffKey) == 0);

    public void TurnOnOffObjects(bool isOn)
    {
        if (isOn)
        {
            foreach (var point in hintPoints)
                point.IfExists()?.SetActive(true);
            return;
        }
        App.Store.SetInt(OffKey, 1);
        Object.SetActive(false);
    }
}
