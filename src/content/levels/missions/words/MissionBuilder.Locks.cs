using Yardbird.Content.Props.Devices;
using Yardbird.Content.Props.Effects;
using Yardbird.Content.Props.Pickups;
using static Yardbird.Game.Core.LevelBehaviour;

namespace Yardbird.Content.Missions;

// The locks that are opened in turn at the level's one lock point.
public sealed partial class MissionBuilder
{
    private const float KeypadWidth = 0.5f;
    private const float KeypadHeight = 1.3f;

    /// <summary>To the right of a door that the player faces: clear of the leaf, within reach.</summary>
    private const float KeypadBeside = 1.3f;

    /// <summary>It stands at the lock whose turn it is, and is marked whenever nothing else is the objective.</summary>
    public SceneObject LockPoint => field ??= FitLockPoint(Game.lockChanger);

    /// <summary>
    /// A lock whose mini-game starts when the player walks up to it, and allows him so many seconds. A
    /// <see cref="LockTerm.Passcode"/> lock is a keypad, which wants an <see cref="AccessCard"/> first; a
    /// <see cref="LockTerm.LockPickUp"/> lock is picked; a <see cref="LockTerm.Laptop"/> is hacked; at a
    /// <see cref="LockTerm.DoorOpen"/> lock the player turns a key, which he must first have stolen in a level that
    /// breaks out of prison. Locks open in the order written, and a run resumed at a checkpoint finds them all
    /// shut again.
    /// </summary>
    /// <param name="opens">A door, which starts shut.</param>
    /// <param name="disables">A camera, which goes dark.</param>
    /// <param name="next">The objective afterwards, which <paramref name="objective"/> announces.</param>
    /// <param name="device">
    /// Where the keypad hangs or the laptop lies. Unless it is given, a keypad goes on the wall to the right of a door
    /// that the lock faces, if there is one; a laptop is only seen where it is given, which should be a desk top.
    /// </param>
    public LockObjectType Lock(
        LockTerm kind,
        Place place,
        string success,
        float seconds = 45,
        Gate? opens = null,
        CameraDetector? disables = null,
        SceneObject? next = null,
        string objective = "",
        Place? device = null
    )
    {
        var point = Point($"{kind} lock", place);
        ShowDevice(kind, place, device);
        Record.lockTypeList.Add(new(kind, point, seconds, success));
        Before(next, LockPoint).SetActive(false);

        var answer = AnswerToLock(point, switchesOn: true);
        if (opens is not null)
            answer.objectsToHandle = [Motor(opens)];
        if (next is not null || objective.Length > 0)
            answer.objectsToHandle =
            [
                .. answer.objectsToHandle,
                point.Add(new Sequel(next, objective) { Enabled = false }),
            ];
        if (disables is not null)
        {
            var blackout = AnswerToLock(disables.Object, switchesOn: false);
            blackout.hasMeshRenderer = true;
            blackout.objectsToHandle =
            [
                .. disables.Object.Components.Where(part => part is CameraDetector or Collider or Sweep or MinimapIcon),
            ];
        }
        return answer;
    }

    /// <summary>
    /// An access card to pick up, which gives the codes for the next keypad: a <see cref="LockTerm.Passcode"/> lock
    /// refuses the player until he has one. Write it before its lock, so that it is the objective first. A second
    /// keypad needs a second card.
    /// </summary>
    public SceneObject AccessCard(Place place)
    {
        var card = Markers.ShowPickup(Zone("Access card", place), ToolProps.KeyCard);
        card.Add(new Lock_Cards { lockCollider = LockPoint });
        return InTurn(Mark(card, Icons.Key));
    }

    /// <summary>
    /// An access card that a guard carries, and that lies where he falls: what the warden's fall leads to, which the
    /// level calls its <c>itemProcure</c>.
    /// </summary>
    public SceneObject AccessCardOn(Enemy_Behaviour guard)
    {
        var card = AccessCard(new(guard.Object.Position, 0));
        card.SetActive(false);
        guard.Fell += () => card.Position = guard.Object.Position;
        return Record.itemProcure = card;
    }

    private void ShowDevice(LockTerm kind, Place place, Place? device)
    {
        if (kind == LockTerm.Passcode && (device ?? BesideDoor(place)) is { } wall)
            DeviceProps.Keypad.ShowOn(Point("Keypad", wall));
        else if (kind == LockTerm.Laptop && device is { } desk)
            DeviceProps.Laptop.ShowOn(Point("Laptop", desk));
    }

    /// <summary>On the wall to the right of a door that the player faces from the place, at chest height.</summary>
    private Place? BesideDoor(Place place) =>
        new WallFinder(App.World, place.Moved(right: KeypadBeside), skipsDoors: true).TryFind(KeypadWidth) is { } wall
            ? wall.Middle.Raised(KeypadHeight)
            : null;

    private LockObjectType AnswerToLock(SceneObject item, bool switchesOn) =>
        item.Add(
            new LockObjectType
            {
                lockIndex = Record.lockTypeList.Count - 1,
                levelToUseIn = Game.levelNo,
                hasDoorAnimator = switchesOn,
            }
        );

    private SceneObject FitLockPoint(SceneObject point)
    {
        var ring = point.CreateChild("Ring");
        GroundPools.Show(ring, SpotRadius, Palette.Amber, fill: 0.2f);
        var hint = Hud.Hint("Step into the ring by a lock to work on it. The guards stand still meanwhile.");
        point.Add(new Lock_Changer { Star = ring, Indi = hint });
        return Mark(AddVolume(point, SpotRadius - BodyRadius), Icons.Lock);
    }

    /// <summary>Moves the story on when it is switched on.</summary>
    private sealed class Sequel(SceneObject? next, string objective) : MissionComponent
    {
        protected override void OnEnabled()
        {
            if (next is not null)
                LeadTo(next);
            if (objective.Length > 0)
                Announce(objective);
        }
    }
}
