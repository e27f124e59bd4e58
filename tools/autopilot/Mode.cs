using Yardbird.Content.Cast;
using Yardbird.Game.Kit;

namespace Yardbird.Dev.Autopilot;

/// <summary>
/// All that the autopilot needs to know of one kind of level: who the player is, what can see them, and how it ends.
/// It only reads. Each kind of level has its own; the steering and the errands serve them all.
/// </summary>
internal abstract class Mode(App app)
{
    protected App App => app;

    public abstract Vector3 Feet { get; }

    /// <summary>The camera that the player plays through, whether or not it is the one shown now.</summary>
    public abstract Camera? Lens { get; }

    /// <summary>The player's body, as it is seen.</summary>
    public abstract Figure? Figure { get; }

    /// <summary>Where the camera looks, as yaw and pitch. The movement keys are relative to it.</summary>
    public abstract (float Yaw, float Pitch) View { get; }
    public abstract float DegreesPerPixel { get; }
    public abstract bool IsCrouched { get; }

    /// <summary>The movement keys would move the player now.</summary>
    public abstract bool CanMove { get; }

    /// <summary>The player is in the midst of a move of his own, or reels from a blow: the stick comes back.</summary>
    public virtual bool IsBusy => false;

    /// <summary>A panel is up that only wants to be read, and that Enter dismisses.</summary>
    public abstract bool IsShowingNotice { get; }

    /// <summary>A screen is up that only the walkthrough can answer: a choice, a lock, a terminal.</summary>
    public abstract bool IsAsking { get; }

    /// <summary>What the game's marker points at.</summary>
    public abstract SceneObject? Objective { get; }

    /// <summary>Those who are on their feet, and haven't noticed the player.</summary>
    public abstract IEnumerable<SceneObject> Guards { get; }

    /// <summary>Those who are after the player.</summary>
    public abstract IEnumerable<SceneObject> Pursuers { get; }

    /// <summary>
    /// Everyone who has noticed the player by himself, whether he gives chase or not: what a run counts as alerts.
    /// </summary>
    public virtual IEnumerable<SceneObject> Alarmed => Pursuers;

    /// <summary>Whom the action key would take down now.</summary>
    public abstract SceneObject? TakedownOnOffer { get; }

    /// <summary>The player has been drawn into a takedown, and has no other way on.</summary>
    public virtual bool MustTakeDown => false;

    /// <summary>The player's kit of weapons, where he has one.</summary>
    public virtual PlayerBody? Kit => null;

    /// <summary>Whoever comes at him close is met with fists; one who carries a gun shoots him instead.</summary>
    public virtual bool FightsBareHanded => true;

    /// <summary>Play has begun: whatever opens the level, such as a film, is over.</summary>
    public virtual bool HasBegun => true;

    /// <summary>Null while the level goes on.</summary>
    public abstract Ending? Ending { get; }

    /// <summary>How many checkpoints of this level the save holds.</summary>
    public virtual int CheckpointsSaved => 0;

    public abstract IEnumerable<Watcher> Watchers();

    public virtual IEnumerable<Shelter> Shelters() => [];

    public abstract float TopSpeed(bool crouched);

    /// <summary>Whether someone at one point of the floor can't see someone at another.</summary>
    public abstract bool BlocksSight(Vector3 from, Vector3 to, bool crouched);

    /// <summary>Called after every frame, to keep track of what can't be read off at a glance.</summary>
    public virtual void Observe() { }

    /// <summary>Between two runs of the game: chooses "from the checkpoint", as the menu would.</summary>
    public virtual void ChooseResume(KeyValueStore save) { }
}
