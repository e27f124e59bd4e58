/*
 * Builds a page with a card for each exhibit, and takes how many are owned from a single stored
 * number. For each exhibit Film stands a swaying model in the world before its own camera, which
 * draws into a texture, and AddCard then sets that texture at the top of the card. The models
 * stand in one row of world space, so their spacing, their size and the cameras' far plane have to
 * agree. Ownership is read once, when Build runs.
 */
using Yardbird.Content.Props.Weapons;
using Yardbird.Content.Scenes;

namespace Yardbird.Content.Screens;

/// <summary>The weapons that the prison escape has yielded so far, each turning in a showcase of its own.</summary>
internal static class WeaponsScreen
{
    private const float CardWidth = 360;
    private const float CaseHeight = 240;
    private const float Padding = 12;
    private const float MetresBetweenCases = 20;
    private const float Sway = 22;

    /// <summary>How long a model takes to turn from one end of its sway to the other.</summary>
    private const float SwaySeconds = 3.5f;

    private static readonly Vector3 SideOn = new(-8, 90, 0);

    /// <summary>In the order in which they are found: whoever holds one also holds those before it.</summary>
    private static readonly Exhibit[] Exhibits =
    [
        new("Knife", "Quiet, and only good up close.", HandWeapons.Knife, new(68, 90, 0)),
        new("Pistol", "Taken from a guard who carried one.", Guns.Pistol.Prop, SideOn),
        new("Rifle", "The best that the guards are issued.", Guns.AssaultRifle.Prop, SideOn),
    ];

    public static void Build(App app)
    {
        SoundServices.Add(app);
        app.Stage.Atmosphere = Atmosphere.Day with { TowardsSun = new Vector3(0.3f, 0.6f, -0.75f).Normalised() };
        var best = app.Store.GetInt(StoreKeys.BestWeapon);
        // A number outside the list counts as owning nothing: with three exhibits 2 gives 2 and 3
        // gives 3, but 4 and -1 both give 0.
        var owned = best <= Exhibits.Length ? Math.Max(best, 0) : 0;
        var page = new ShopPage(app.World.Canvas("Weapons"), "Weapons", () => app.Scenes.Load(SceneNames.MainMenu));
        var (_, cards) = page.AddShelf(
            $"{owned} of {Exhibits.Length} owned",
            "What you take from the guards on your way out stays yours."
        );
        foreach (var (i, exhibit) in Exhibits.Index())
            AddCard(cards, exhibit, Film(app, exhibit, Vector3.Right * i * MetresBetweenCases, i < owned), i < owned);
    }

    private static void AddCard(Strip cards, Exhibit exhibit, Texture picture, bool isOwned)
    {
        var card = cards.Panel(Wares.CardPlate).Wide(CardWidth);
        // The picture ends at 12 + 240 = 252, the name runs from 266 to 302, and the blurb starts
        // right there, so a taller case means moving both labels.
        card.Image(picture).Sized(CardWidth - 2 * Padding, CaseHeight).At(Anchor.Top, y: Padding).Radius = 10;
        card.Label(exhibit.Name, Fonts.Heading with { Size = 25 }).Tall(36).At(Anchor.Top, y: 266);
        card.Label(exhibit.Blurb, Fonts.Small with { Size = 16 }).Tall(24).At(Anchor.Top, y: 302);
        var (icon, words, colour) = isOwned
            ? (Icons.Check, "Owned", Palette.Good)
            : (Icons.Lock, "Not found yet", Palette.Muted);
        var status = card.Panel(Plates.Sunken.Pill).Sized(190, 38).At(Anchor.Bottom, y: 20);
        status.Image(icon, colour).Sized(16).At(Anchor.Left, 16);
        status.Label(words, Fonts.Small.In(colour) with { Size = 16 }).Inset(20, 0, 0, 0);
    }

    /// <summary>Stands the model before a camera of its own, and returns what that sees.</summary>
    private static Texture Film(App app, Exhibit exhibit, Vector3 place, bool isOwned)
    {
        // The merged bounds give the middle of the whole model. Shifting the model by minus that
        // centre puts it on the turntable's axis, where it turns on the spot instead of swinging
        // round; the pose sits between the two, so it turns about the same point.
        var bounds = exhibit.Model.Parts.Aggregate(Bounds.Empty, (all, part) => all.Including(part.Mesh.Bounds));
        var turntable = app.World.Create(exhibit.Name, place);
        var mount = turntable.CreateChild("Mount");
        mount.LocalRotation = Rotations.Euler(exhibit.Pose);
        exhibit.Model.ShowOn(mount.CreateChild("Model", -bounds.Centre));
        turntable.Tween(-Sway, Sway, SwaySeconds, yaw => turntable.Yaw = yaw).Eased(Ease.InOutSine).PingPong();

        // Twice the size of the card's image in each direction, 672 by 480 for 336 by 240, so the
        // proportions match and nothing is stretched.
        var picture = Texture.Blank(2 * (int)(CardWidth - 2 * Padding), 2 * (int)CaseHeight);
        // The distance grows with the model's diagonal, so a knife and a rifle fill a similar
        // share of the picture. The far plane is 20 / 4 = 5, so a diagonal above 3.125 would put
        // the model's centre beyond it.
        app.World.Create("Showcase", place - Vector3.Forward * bounds.Size.Length() * 1.6f)
            .Add(
                new Camera
                {
                    Picture = picture,
                    FieldOfView = 30,
                    Far = MetresBetweenCases / 4,
                    Backdrop = Backdrop.Colour,
                    BackdropColour = Colour.Hex(isOwned ? 0xD9B26A : 0x66758C),
                }
            );
        return picture;
    }

    private sealed record Exhibit(string Name, string Blurb, Prop Model, Vector3 Pose);
}
