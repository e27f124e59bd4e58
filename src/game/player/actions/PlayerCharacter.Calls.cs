namespace Yardbird.Game.Player;

// Calling a guard, which opens the stealth window, and finding the guards that he could get at.
public sealed partial class PlayerCharacter : IEditorAid
{
    /// <summary>A guard who is this much further on foot than in a straight line is behind a wall or bars.</summary>
    private const float LongestDetour = 2.5f;

    /// <summary>How far a call carries.</summary>
    public float gizmoRadius = 3;

    private readonly List<Collider> nearby = [];
    private readonly NavigationPath route = new();

    /// <summary>The reach of a call.</summary>
    public void DrawAid(AidSketch sketch) => sketch.WireSphere(Object.Position, gizmoRadius, AidSketch.Blue);

    /// <summary>Calls the nearest guard. If none comes of it, he stays where he is.</summary>
    public void CallEnemyOutside()
    {
        if (IsCommitted)
            return;
        isSneakLeft = isSneakRight = false;
        Mislead_Enemy(playerObj);
    }

    /// <summary>Makes the guard nearest to <paramref name="Obj"/> stop and turn to it, unless he is alerted.</summary>
    public void Mislead_Enemy(SceneObject Obj)
    {
        if (NearestGuard(Obj.Position, gizmoRadius, Layers.Enemy) is not { Alert_Chk: false } guard)
            return;
        guard.Enemy_Called(Obj, true);
        guard.stealthScenario = true;
        guard.isPointToPointMovement = guard.walk = false;
        Manager.enemyToTakeDown = guard.Object;
        Manager.isStealthSituation = true;
        Hud.ChangeBtnState(ControlGroups.CoverControls, false);
        Hud.ChangeBtnState(ControlGroups.StealthAttack, true);
    }

    private Enemy_Behaviour? NearestGuard(
        Vector3 centre,
        float radius,
        LayerMask layers,
        Func<PlayerCharacter, Enemy_Behaviour, bool>? suits = null
    )
    {
        App.Physics.OverlapSphere(centre, radius, nearby, layers);
        foreach (var collider in nearby)
            if (collider.Object.Get<Enemy_Behaviour>() is { Enabled: true, Death_Chk: false } guard)
                if ((suits is null || suits(this, guard)) && CanGetAt(guard.Object))
                    return guard;
        return null;
    }

    private bool CanGetAt(SceneObject guard) =>
        App.Navigation.FindPath(playerObj.Position, guard.Position, route) == PathStatus.Complete
        && route.Length <= playerObj.DistanceTo(guard) + LongestDetour;
}
