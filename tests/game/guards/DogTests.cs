using Yardbird.Content.Cast.Dogs;
using Yardbird.Content.Prison;
using Yardbird.Game.Core;
using Yardbird.Game.Guards;

namespace Yardbird.Tests.Game.Guards;

public sealed class DogTests
{
    [Theory]
    [InlineData(ObjectNames.RightHand, true, 4)]
    [InlineData(ObjectNames.Bar, true, 4)]
    [InlineData(ObjectNames.PlayerBullet, false, 3)]
    public void EachBlowTakesItsShareAndTheLastOneFellsTheDog(string striker, bool isPlayers, int blowsToKill)
    {
        using var yard = new Kennel();
        for (var blow = 1; blow < blowsToKill; blow++)
        {
            Assert.True(yard.Strike(striker, isPlayers), $"blow {blow} is felt");
            Assert.False(yard.Dog.IsDead, $"blow {blow} leaves him standing");
            yard.App.PlaySeconds(0.6f);
        }

        yard.Strike(striker, isPlayers);

        Assert.True(yard.Dog.IsDead);
    }

    [Theory]
    [InlineData(ObjectNames.LeftHand, true)]
    [InlineData(ObjectNames.RightHand, false)]
    [InlineData(ObjectNames.Rock, true)]
    public void BlowsThatDoNoHarmNeverKill(string striker, bool isPlayers)
    {
        using var yard = new Kennel();
        for (var blow = 0; blow < 8; blow++)
        {
            yard.Strike(striker, isPlayers);
            yard.App.PlaySeconds(0.6f);
        }

        Assert.False(yard.Dog.IsDead);
    }

    /// <summary>An idle dog on a bare floor, far from a stand-in for the player.</summary>
    private sealed class Kennel : IDisposable
    {
        private static readonly OrientedBox Floor = new(new(0, -0.5f, 0), new(40, 1, 40));

        private readonly IDisposable scope;
        private readonly SceneObject player;

        public Kennel()
        {
            scope = App.Enter();
            App.Navigation.Mesh = NavigationMesh.Build([Floor]);
            App.World.Create("Ground").Add(BoxCollider.Of(Floor));
            player = App.World.Create(ObjectNames.Player, new(0, 0, -15));
            player.Tag = Tags.Player;
            Dog = DogRig.Place(App.World.Create("Level"), new Place(0, 0), []);
            App.PlaySeconds(0.5f);
        }

        public App App { get; } = TestApp.Empty();
        public DogBehaviour Dog { get; }

        /// <summary>Whether the striking collider was used up by the blow.</summary>
        public bool Strike(string striker, bool isPlayers)
        {
            var owner = isPlayers ? player : App.World.Create("Passer-by");
            var fist = owner.CreateChild(striker).Add(new SphereCollider { Radius = 0.1f });
            Dog.OnContactEnter(new Contact(Dog.Body, fist, Dog.Object.Position, Vector3.Up));
            return !fist.Enabled;
        }

        public void Dispose()
        {
            scope.Dispose();
            App.Dispose();
        }
    }
}
