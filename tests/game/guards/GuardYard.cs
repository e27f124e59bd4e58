/*
 * Builds the smallest world in which a guard can act, for tests that need no mission. The
 * constructor enters the app's scope, lays down floor and solids, places the player out of the way
 * and then the guard, and plays a moment so that he settles. Tests then move the player or drop a
 * lure and play on.
 */
using Yardbird.Content.Cast;
using Yardbird.Content.Prison;
using Yardbird.Game.Core;
using Yardbird.Game.Guards;

namespace Yardbird.Tests.Game.Guards;

/// <summary>A bare floor with no mission: one guard at the origin, facing +Z, and a stand-in for the player.</summary>
internal sealed class GuardYard : IDisposable
{
    private static readonly OrientedBox Floor = new(new(0, -0.5f, 0), new(60, 1, 60));

    private readonly IDisposable scope;
    private readonly CharacterController body;

    public GuardYard(params OrientedBox[] solids)
    {
        scope = App.Enter();
        // The solids go into both the navigation mesh and the colliders, so that paths and physics
        // agree about where the walls are.
        App.Navigation.Mesh = NavigationMesh.Build([Floor, .. solids]);
        var ground = App.World.Create("Ground");
        foreach (var solid in solids.Append(Floor))
            ground.Add(BoxCollider.Of(solid));
        Player = App.World.Create(ObjectNames.Player, new(0, 0, -25));
        (Player.Tag, Player.Layer) = (Tags.Player, Layers.Player);
        body = Player.Add<CharacterController>();
        Guard = GuardRig.Place(App.World.Create("Level"), new Place(0, 0));
        Guard.Player = Player;
        App.PlaySeconds(1.2f);
    }

    public App App { get; } = TestApp.Empty();
    public SceneObject Player { get; }
    public Enemy_Behaviour Guard { get; }
    public Vector3 GuardPosition => Guard.Object.Position;

    public void Appear(Vector3 feet, bool crouched = false)
    {
        // The height is changed before the move, so no frame shows him standing at the new place.
        if (crouched)
            body.TrySetHeight(Yardbird.Game.Kit.Walker.CrouchedHeight);
        Player.Position = feet;
        App.PlaySeconds(0.1f);
    }

    /// <summary>
    /// The guard is called to the rock directly, so nothing has to fly or land.
    /// </summary>
    public void DropRock(Vector3 at) => Guard.Enemy_Called(App.World.Create(ObjectNames.Rock, at), isStealth: false);

    public void Dispose()
    {
        scope.Dispose();
        App.Dispose();
    }
}
