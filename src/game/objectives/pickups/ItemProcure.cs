/*
 * Removes the touched pickup and counts it; the last one leads to the guard.
 */
namespace Yardbird.Game.Objectives;

/// <summary>One of the things that an <see cref="ItemsProcureManager"/> counts.</summary>
public sealed class ItemProcure : PlayerTrigger
{
    public AudioClip? sound;

    protected override void OnPlayerEnter(SceneObject player)
    {
        App.Audio.PlayAt(sound, Object.Position);
        // Hidden before Count, which picks the first still active child as the next target.
        Object.SetActive(false);
        if (!Object.GetInParents<ItemsProcureManager>()!.Count())
            return;
        LeadTo(Record.nextGuard);
        Announce("Now go to the marked guard to secure intel");
        FinishTask(1);
    }
}
