namespace Yardbird.Game.Player;

/// <summary>Makes the figure that it is on duck and peer out, after so many seconds.</summary>
public sealed class PlayerHidinganim(float time) : Component
{
    public static readonly BoolParameter HideAndSee = new(nameof(HideAndSee));

    protected override void OnStarted() => After(time, () => Object.Require<Animator>().Set(HideAndSee, true));
}
