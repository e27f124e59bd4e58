/*
 * Drives the player by keys and mouse on a 60-metre floor laid 60 metres up, and reports his feet
 * and lens relative to where he starts. The constructor places him, lays the floor and plays half
 * a second before a test takes over.
 */
using Yardbird.Content.Cast;
using Yardbird.Content.Prison;

namespace Yardbird.Tests.Game.Player;

/// <summary>
/// The real mission scene, with the player on a bare floor high above it. Places count from his start.
/// </summary>
internal sealed class PlayerYard
{
    private static readonly Vector3 Origin = new(0, 60, 0);

    public PlayerYard(Action<KeyValueStore>? save = null)
    {
        App = TestMission.Start(
            2,
            level =>
            {
                // Set first because Block works through Player; App is not assigned until Start
                // has returned.
                Player = level.Player;
                level.StartAt(new Place(Origin, 0));
                // Centred half a metre down and one metre thick, so its top is at height 0.
                Block(new(0, -0.5f, 0), new(60, 1, 60));
            },
            save
        );
        App.PlaySeconds(0.5f);
    }

    public App App { get; }
    public PlayerRig Player { get; private set; } = null!;
    public Vector3 Feet => Player.Object.Position - Origin;
    public Vector3 Lens => Player.Lens.Object.Position - Origin;

    public SceneObject Block(Vector3 centre, Vector3 size)
    {
        var block = Player.Object.App.World.Create("Block", Origin + centre);
        block.Add(new BoxCollider { Size = size });
        return block;
    }

    public void Hold(float seconds, params Key[] keys)
    {
        Array.ForEach(keys, App.Input.Press);
        App.PlaySeconds(seconds);
        // No frame follows the release, so a test still reads the last frame with the keys down.
        Array.ForEach(keys, App.Input.Release);
    }

    public void Tap(Key key)
    {
        App.Input.Tap(key);
        App.PlaySeconds(1);
    }

    public void Look(float right, float down = 0)
    {
        App.Input.MoveMouseBy(new(right, down));
        App.Tick();
    }
}
