namespace Yardbird.Content.Cast;

/// <summary>
/// The heartbeat that the escape's life bar shows, heard too: silent while he is unhurt, louder and faster as his life
/// runs low, and stopped when it runs out.
/// </summary>
internal sealed class HeartbeatSound(Player_BehaviourController player, AudioSource beat) : Component
{
    private const float LoudestBeat = 0.8f;
    private const float FastestBeat = 1.6f;

    protected override void OnLateFrame()
    {
        var hurt = 1 - Scalar.Clamp01(player.HealthValue / Player_BehaviourController.FullHealth);
        var isBeating = hurt > 0 && player.HealthValue > 0 && Constants.isSoundOn();
        (beat.Volume, beat.Pitch) = (LoudestBeat * hurt, 1 + (FastestBeat - 1) * hurt);
        if (isBeating && beat.PlayingClip is null)
            beat.Play();
        else if (!isBeating && beat.PlayingClip is not null)
            beat.Stop();
    }
}
