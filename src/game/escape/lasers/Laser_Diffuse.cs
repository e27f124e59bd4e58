namespace Yardbird.Game.Escape;

/// <summary>A grid's switch box: the player who walks into it sets to work, and the wire-cut hack opens.</summary>
public sealed class Laser_Diffuse : Component, ITriggerListener
{
    private const float OpensAfter = 1.5f;

    public SceneObject Laser_HackScreen = null!;

    /// <summary>The way that the box faces the player, as it stood when first switched on.</summary>
    public Quaternion Startpos;

    private bool hasStarted;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Name != ObjectNames.Player || Game_Controller.Instance is not { } game)
            return;
        other.Object.Rotation = Startpos;
        other.Object.Get<Player_BehaviourController>()?.Player_Anim.Fire(EscapeParameters.Laptop);
        game.Gameplay_Panel.SetActive(false);
        After(OpensAfter, OpenTheHack);
    }

    protected override void OnEnabled()
    {
        if (!hasStarted)
            Startpos = Object.Rotation;
        hasStarted = true;
    }

    private void OpenTheHack()
    {
        Laser_HackScreen.SetActive(true);
        Laser_HackScreen.Require<Laser_Hack>().Caller_Id(Object.Parent!.Parent!);
    }
}
