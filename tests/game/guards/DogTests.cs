/*
 * Checks how guard dogs take blows and how they keep to their rounds. The blow tests use a small
 * yard built in code and hand the dog made-up contacts, spacing them out by playing game time. The
 * patrol test runs a real stage for five game minutes and follows the dog frame by frame,
 * gathering its visits to stops and its greatest distance from them.
 */
using Yardbird.Content.Cast.Dogs;
using Yardbird.Content.Prison;
using Yardbird.Content.Scenes;
using Yardbird.Dev;
using Yardbird.Game.Core;
using Yardbird.Game.Escape;
using Yardbird.Game.Frontend;
using Yardbird.Game.Guards;

namespace Yardbird.Tests.Game.Guards;

public sealed class DogTests
{
    /// <summary>
    /// The loop checks every blow but the last: with 4 to kill, blows 1 to 3 must be felt and leave
    /// him standing. A bullet counts although its owner isn't the player.
    /// </summary>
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
        // Eight blows are twice what the player's right hand needs to kill, so harm of even half
        // that size would show. The right hand appears here too, harmless because it belongs to
        // someone else.
        for (var blow = 0; blow < 8; blow++)
        {
            yard.Strike(striker, isPlayers);
            yard.App.PlaySeconds(0.6f);
        }

        Assert.False(yard.Dog.IsDead);
    }

    [Theory]
    [InlineData("stage-1-7")]
    [InlineData("stage-1-14")]
    public void A_patrolling_dog_walks_on_after_every_pause(string stage)
    {
        const float Minutes = 5;
        const float NearAStop = 0.5f;
        using var app = Hosts.Start(stage, choose: SkipTheOpening);
        app.Play(2);
        using var scope = app.Enter();
        app.World.First<Tutorial>()!.Start_TheGame();
        // The stage's lesson card holds the game still until it is read.
        app.PlaySeconds(2);
        if (app.Ui.FindButton("Got it") is { IsUsable: true })
            app.Tap(Key.Enter);
        // Single throws unless exactly one dog in the stage has more than one stop, so the stage
        // must keep to that.
        var dog = app.World.All<DogBehaviour>().Single(dog => dog.Des.Length > 1);
        var (visits, lastStop, lastVisit, strayed) = (0, -1, 0f, 0f);
        var span = dog.Des[0].Position.FlatDistanceTo(dog.Des[1].Position);

        for (var second = 0f; second < Minutes * 60; second += Clock.FrameLength)
        {
            // The player stays put, out of the dog's ring, and the stage's clock is kept from running out.
            app.World.First<Game_Controller>()!.TotalTime = 100;
            app.Tick();
            var here = dog.Object.Position;
            // The distance is to the nearest stop, and the worst value over the run is kept. It
            // may not exceed the gap between the first two stops.
            strayed = MathF.Max(strayed, dog.Des.Min(point => here.FlatDistanceTo(point.Position)));
            var stop = Array.FindIndex(dog.Des, point => here.FlatDistanceTo(point.Position) < NearAStop);
            // A visit counts when the dog comes within half a metre of a stop other than the last
            // one counted, so waiting at a stop adds nothing, nor does leaving it and coming back.
            if (stop < 0 || stop == lastStop)
                continue;
            (visits, lastStop, lastVisit) = (visits + 1, stop, second);
        }

        Assert.False(dog.Alert_Chk, "The dog was drawn away from his round.");
        Assert.True(strayed <= span, $"The dog strayed {strayed:0} m from his stops, which are {span:0} m apart.");
        Assert.True(visits >= 15, $"The dog reached only {visits} stops in {Minutes} minutes.");
        // The count alone could be met early by a dog that then gets stuck, so the last visit must
        // also fall after 270 of the 300 seconds.
        Assert.True(lastVisit > Minutes * 60 - 30, $"The dog last reached a stop at {lastVisit:0} s.");
    }

    /// <summary>
    /// Runs on the store when the stage is started, marking the tutorial and the first film as
    /// already seen so that they don't hold up the patrol.
    /// </summary>
    private static void SkipTheOpening(KeyValueStore store)
    {
        store.SetInt(StoreKeys.TutorialShown, 1);
        store.SetInt(EscapeKeys.FirstStageFilm, 1);
    }

    /// <summary>An idle dog on a bare floor, far from a stand-in for the player.</summary>
    private sealed class Kennel : IDisposable
    {
        /// <summary>
        /// The box is 1 m thick and centred at -0.5, which puts its upper face at height 0, where
        /// the dog stands.
        /// </summary>
        private static readonly OrientedBox Floor = new(new(0, -0.5f, 0), new(40, 1, 40));

        private readonly IDisposable scope;
        private readonly SceneObject player;

        public Kennel()
        {
            // App is set by its property initialiser before this body runs. The scope stays open
            // for the yard's whole life, so tests can touch the world without entering it again.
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
            // The contact is handed to the dog directly rather than arising from physics, so the
            // position and speed of the fist don't matter. A new striker is made for each call,
            // since a felt blow disables the collider.
            Dog.OnContactEnter(new Contact(Dog.Body, fist, Dog.Object.Position, Vector3.Up));
            return !fist.Enabled;
        }

        public void Dispose()
        {
            // The scope was entered on the app, so it is left before the app is disposed.
            scope.Dispose();
            App.Dispose();
        }
    }
}
