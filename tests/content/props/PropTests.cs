/*
 * Checks the props as built objects and as data. Meshes, passing effects, rain and pickups are
 * spawned into an empty app and looked at after some play, while guns and trucks are judged
 * straight from their templates. Each test stands alone, and those that need a world start their
 * own.
 */
using Yardbird.Content.Props;
using Yardbird.Content.Props.Effects;
using Yardbird.Content.Props.Pickups;
using Yardbird.Content.Props.Vehicles;
using Yardbird.Content.Props.Weapons;

namespace Yardbird.Tests.Content.Props;

public sealed class PropTests
{
    /// <summary>
    /// The limit is for a whole prop, summed over the meshes of all its children.
    /// </summary>
    private const int MostTriangles = 2000;

    [Fact]
    public void EverythingInTheCatalogueIsSoundAndLean()
    {
        using var app = TestApp.Empty();
        Assert.NotEmpty(PropCatalogue.All);
        Assert.All(
            PropCatalogue.All,
            template =>
            {
                var item = app.World.Spawn(template);
                app.Tick();
                var meshes = item.AllInChildren<MeshRenderer>().Select(renderer => renderer.Mesh).ToList();
                Assert.NotEmpty(meshes);
                // Three indices make a triangle, so 6000 indices come to 2000 triangles and still
                // pass, as the range includes its ends.
                Assert.InRange(meshes.Sum(mesh => mesh.Indices.Length / 3), 0, MostTriangles);
                // Adding position to normal and taking the length folds six numbers into one: a
                // NaN or an infinity in any of them leaves the result not finite.
                Assert.DoesNotContain(
                    meshes.SelectMany(mesh => mesh.Vertices.ToArray()),
                    vertex => !float.IsFinite((vertex.Position + vertex.Normal).Length())
                );
            }
        );
    }

    /// <summary>
    /// The barrel's end is taken as the furthest Z that any part of the gun reaches, so a change to
    /// a gun's parts that moves this by more than 0.01 must move its muzzle too.
    /// </summary>
    [Fact]
    public void MuzzlesAreAtTheEndsOfTheBarrels() =>
        Assert.All(
            [
                Guns.Pistol,
                Guns.Shotgun,
                Guns.SubmachineGun,
                Guns.AssaultRifle,
                Guns.Carbine,
                Guns.SniperRifle,
                Guns.RocketLauncher,
            ],
            gun => Assert.Equal(gun.Prop.Parts.Max(part => part.Mesh.Bounds.Max.Z), gun.Muzzle.Z, 0.01f)
        );

    [Fact]
    public void OnlyTheOpenTruckHasRoomInItsHold()
    {
        // The same point, one unit above the truck's floor, is tried in both trucks: a solid fills
        // it in the closed one and none does in the open one.
        var inside = new Vector3(0, VehicleProps.TruckFloor + 1, -2);
        Assert.Contains(VehicleProps.BoxTruck.Solids, box => box.Bounds.Contains(inside));
        Assert.DoesNotContain(VehicleProps.OpenTruck.Solids, box => box.Bounds.Contains(inside));
    }

    [Fact]
    public void PassingEffectsClearThemselvesAwayAndSmokeLastsItsTime()
    {
        using var app = TestApp.Empty();
        Template[] brief =
        [
            CombatEffects.Blow,
            CombatEffects.Blood,
            CombatEffects.StoneImpact,
            CombatEffects.MetalImpact,
            CombatEffects.Explosion,
            AirEffects.Dust,
        ];
        var effects = brief.Select(template => app.World.Spawn(template)).ToList();
        var smoke = app.World.Spawn(AirEffects.SmokeCloud);

        // The short effects must be gone a second before the smoke's time is up. The smoke then
        // has 1.5 seconds to go, so it may overrun its time by half a second at most.
        app.PlaySeconds(AirEffects.SmokeSeconds - 1);
        Assert.DoesNotContain(effects, effect => effect.Exists());
        Assert.True(smoke.Exists());
        app.PlayUntil(() => !smoke.Exists(), withinSeconds: 1.5f);
    }

    [Fact]
    public void RainFollowsTheCamera()
    {
        using var app = TestApp.Empty();
        var rain = app.World.Spawn(AirEffects.Rain);
        // The camera is put far from the origin, so rain that stayed there would be about 108 away
        // on the flat, well over the limit of 8.
        var eye = app.World.Create("Camera", new(100, 2, -40));
        eye.Add<Camera>();
        app.Play(2);
        Assert.InRange(rain.Position.FlatDistanceTo(eye.Position), 0, 8);
        Assert.True(rain.Position.Y > eye.Position.Y);
    }

    [Fact]
    public void ATinyPickupIsShownLargeEnoughToSeeAndClearOfTheFloor()
    {
        using var app = TestApp.Empty();
        var card = Markers.ShowPickup(app.World.Create("Card"), ToolProps.KeyCard);
        var shown = card.Find("Model")!.Require<MeshRenderer>().WorldBounds;
        // The length of the size is the diagonal of the bounds: a cube with sides of 0.3 measures
        // about 0.52 and passes.
        Assert.InRange(shown.Size.Length(), 0.4f, 1);
        Assert.True(shown.Min.Y > 0);
    }
}
