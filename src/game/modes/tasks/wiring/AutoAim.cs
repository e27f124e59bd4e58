namespace Yardbird.Game.Modes;

/// <summary>While the switch is on and he aims or fires, the view is drawn toward the nearest enemy in sight.</summary>
public sealed class AutoAim : Component
{
    /// <summary>Only an enemy this near the middle of the view, and this near the player, draws it.</summary>
    private const float WithinDegrees = 14;
    private const float WithinMetres = 45;

    /// <summary>The share of what remains that each second takes.</summary>
    private const float Pull = 6;
    private const float ChestHeight = 1.25f;

    public UIControllerNew ui = null!;

    private PlayerBody body = null!;

    public override int Order => KitOrder.Looking + 1;

    protected override void OnCreated() => body = Object.Require<PlayerBody>();

    protected override void OnFrame()
    {
        if (!ui.IsAutoAim || DeltaTime <= 0 || !(body.Input.zoomHold || body.Input.fireHold))
            return;
        if (Nearest() is not { } target)
            return;
        var look = body.Look;
        var way = target - body.Camera.Object.Position;
        var share = Scalar.Clamp01(Pull * DeltaTime);
        look.Yaw += Angles.Delta(look.Yaw, Angles.YawOf(way)) * share;
        look.Pitch += (Angles.PitchOf(way) - look.Pitch) * share;
    }

    private Vector3? Nearest()
    {
        var eye = body.Camera.Object.Position;
        var ahead = body.Camera.Object.Forward;
        Vector3? best = null;
        var bestDistance = WithinMetres;
        foreach (var enemy in App.World.All<TaskEnemy>())
        {
            var chest = enemy.Object.Position + Vector3.Up * ChestHeight;
            var distance = eye.DistanceTo(chest);
            if (distance >= bestDistance || Angles.Between(ahead, chest - eye) > WithinDegrees)
                continue;
            if (enemy.Object.Get<EnemyCommonBehaviour>() is not { Death_Chk: false } || IsHidden(eye, chest, enemy))
                continue;
            (best, bestDistance) = (chest, distance);
        }
        return best;
    }

    private bool IsHidden(Vector3 eye, Vector3 chest, TaskEnemy enemy) =>
        App.Physics.Linecast(eye, chest, out var hit, Layers.BlocksSight) && !hit.Object.IsWithin(enemy.Object);
}
