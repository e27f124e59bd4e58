using Yardbird.Content.Cast;
using Yardbird.Content.Prison;
using Yardbird.Content.Screens;
using Yardbird.Game.Player;

namespace Yardbird.Tests.Game.Player;

/// <summary>The player with his stick, look pad and keys but no mission, on a bare floor or wherever a test builds.</summary>
internal sealed class PlayerYard
{
    public PlayerYard(Action<App>? build = null, Place start = default)
    {
        using var scope = App.Enter();
        App.World.Build(() =>
        {
            if (build is null)
                Block(new(0, -0.5f, 0), new(200, 1, 200));
            build?.Invoke(App);
            Player = new(App, start);
            var hud = App.World.Canvas("Hud").Group("Play");
            hud.LookPad().Object.Add<UI_Aim>();
            hud.MoveStick();
            hud.Shortcut(Key.Shift).OnHold(held => Player.Input.sprintHold = held);
            hud.Shortcut(Key.C).OnHold(Player.Input.Crouch);
            PlayerRig.BindViewKeys(hud);
        });
        App.Play(5);
    }

    public App App { get; } = TestApp.Empty();
    public PlayerRig Player { get; private set; } = null!;
    public Vector3 Feet => Player.Object.Position;
    public Vector3 Lens => Player.Lens.Object.Position;

    public SceneObject Block(Vector3 centre, Vector3 size)
    {
        var block = App.World.Create("Block", centre);
        block.Add(new BoxCollider { Size = size });
        return block;
    }

    public void Hold(float seconds, params Key[] keys)
    {
        Array.ForEach(keys, App.Input.Press);
        App.PlaySeconds(seconds);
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
