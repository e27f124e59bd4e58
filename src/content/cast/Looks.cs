/*
 * Defines the cast as data: each look joins a name, a build, a set of features and an outfit put
 * together from garments. The looks are created once, when the class is first used, and are then
 * shared by whoever wears them. Creating one models nothing, since a look builds its mesh only
 * when that is first asked for, with face and hair first and then the outfit's garments in the
 * order listed. Static initialisers run from top to bottom, so whatever a look or list reads from
 * a stored member of this class must stand above it.
 */
using Yardbird.Content.Cast.Wardrobe;
using static Yardbird.Content.Cast.HairStyle;
using static Yardbird.Content.Cast.Physique;
using static Yardbird.Content.Cast.Wardrobe.Dyes;
using static Yardbird.Content.Cast.Wardrobe.Equipment;
using static Yardbird.Content.Cast.Wardrobe.Headgear;
using static Yardbird.Content.Cast.Wardrobe.Outfits;
using static Yardbird.Content.Cast.Wardrobe.Tailoring;
using static Yardbird.Content.Cast.Whiskers;

namespace Yardbird.Content.Cast;

/// <summary>
/// Everyone in the game. Inmates wear orange and staff navy; only the player wears white over orange.
/// </summary>
public static class Looks
{
    /// <summary>
    /// The one face behind the player's three looks; the policeman takes a copy with other hair and
    /// no whiskers, and keeps the eyes and scowl. It must stay above those looks, because a static
    /// field is still null until its own initialiser has run, and they read it while being built.
    /// </summary>
    private static readonly Features Lead = new(TannedSkin, BrownHair, Tousled, Stubble)
    {
        Eyes = Colour.Hex(0x27506B),
        Scowl = 0.5f,
    };

    /// <summary>The player, inside.</summary>
    public static Look Prisoner { get; } =
        new(
            "Prisoner",
            Athletic,
            Lead,
            PrisonIssue(
                Cotton,
                CrewNeck(Ink),
                Lettering("108", Ink, 0.085f),
                Swallow,
                Folds(Cotton),
                TiedAtTheWaist,
                Tattoos,
                TrouserStripe(Cotton)
            ) with
            {
                Sleeves = Outfit.Short,
                Cuffs = Ink,
            }
        );

    /// <summary>The player, in his own clothes.</summary>
    public static Look Hero { get; } =
        new(
            "Hero",
            Athletic,
            Lead,
            new(Tan, Denim, Jacket(Tan, Cotton), Swallow, Boots(Leather))
            {
                Sleeves = Outfit.Rolled,
                Cuffs = Tan * 0.75f,
                Gloves = Leather,
            }
        );

    /// <summary>The player, in uniform.</summary>
    public static Look Policeman { get; } =
        new(
            "Policeman",
            Athletic,
            Lead with
            {
                Style = Crop,
                Whiskers = None,
            },
            Officer(SkyBlue, "POLICE", Midnight, Outfit.Short).With(PeakedCap(Midnight))
        );

    /// <summary>
    /// Features left out here fall back to the record's defaults: a scowl of 0.4, an ordinary nose
    /// and no whiskers. A sleeve height such as Outfit.Short goes in beside the number where one is
    /// wanted. Names are labels and not keys: "Runner" is both an inmate here and one of the
    /// contacts, with a different face, so a search by name can find two people.
    /// </summary>
    public static IReadOnlyList<Look> Inmates { get; } =
    [
        new("Lifer", Average, new(FairSkin, BrownHair, Crop, Beard), Jumpsuit(214)),
        new(
            "Runner",
            Lanky,
            new(DarkSkin, BlackHair, Afro) { Scowl = -0.1f, Nose = 1.1f },
            Jumpsuit(317, Outfit.Short)
        ),
        new(
            "Cook",
            Portly,
            new(TannedSkin, BlackHair, Receding, Moustache) { Nose = 1.25f },
            Jumpsuit(452, Outfit.Rolled)
        ),
        new("Kid", Wiry, new(FairSkin, GingerHair, Tousled) { Scowl = -0.6f, Nose = 0.85f }, Jumpsuit(771)),
        new("Boxer", Athletic, new(BrownSkin, BlackHair, Shaved, Goatee), Jumpsuit(123, Outfit.Short).With(Tattoos)),
        new("Old hand", Wiry, new(OliveSkin, GreyHair, Receding, Beard) { Scowl = 0 }, Jumpsuit(147)),
        new("Biker", Stocky, new(FairSkin, GingerHair, Bald, Beard) { Scowl = 1 }, Jumpsuit(574, Outfit.Rolled)),
        new("Card sharp", Average, new(OliveSkin, BlackHair, Quiff), Jumpsuit(721, Outfit.Rolled)),
        new("Drummer", Average, new(DarkSkin, BlackHair, Locks, Goatee) { Scowl = 0 }, Jumpsuit(341, Outfit.Short)),
        new(
            "Forger",
            Lanky,
            new(FairSkin, BlondHair, Crop) { Scowl = -0.3f, Nose = 1.15f },
            Jumpsuit(617).With(Glasses(Ink))
        ),
        new("Lifter", Hulking, new(BrownSkin, BlackHair, Bald, Stubble), Jumpsuit(415, Outfit.Short)),
        new("Drifter", Stocky, new(TannedSkin, BlackHair, Topknot, Stubble), Jumpsuit(172, Outfit.Rolled)),
    ];

    /// <summary>Inmates who hand out jobs.</summary>
    public static IReadOnlyList<Look> Contacts { get; } =
    [
        new(
            "Fixer",
            Average,
            new(BrownSkin, BlackHair, Shaved, Goatee) { Scowl = -0.1f },
            Trusty(Teal, 227).With(Beanie(Teal), Chain)
        ),
        new(
            "Boss",
            Portly,
            new(OliveSkin, GreyHair, Quiff, Moustache),
            Trusty(Colour.Hex(0x7A3C9E), 101).With(Glasses(Brass, Ink), Chain)
        ),
        new(
            "Professor",
            Wiry,
            new(FairSkin, GreyHair, Receding, Goatee) { Scowl = -0.4f },
            Trusty(Colour.Hex(0x3F9A48), 314).With(Glasses(Ink))
        ),
        new(
            "Stoker",
            Stocky,
            new(DarkSkin, BlackHair, Bald, Beard) { Scowl = 0.3f },
            Trusty(Crimson, 409).With(Bandana(Tan))
        ),
        new("Runner", Lanky, new(FairSkin, GingerHair, Crop, Stubble), Trusty(Denim, 512).With(BallCap(Khaki))),
        new(
            "Bookie",
            Portly,
            new(TannedSkin, BlackHair, Quiff, Moustache) { Scowl = -0.2f },
            Trusty(Colour.Hex(0xC8A032), 688).With(Glasses(Brass), Chain)
        ),
    ];

    /// <summary>
    /// A trusty in the kitchen's whites, who can be told from every other inmate on a grainy camera feed.
    /// </summary>
    public static Look Informant { get; } =
        new(
            "Informant",
            Wiry,
            new(FairSkin, BrownHair, Receding, Stubble) { Scowl = -0.3f },
            PrisonIssue(Cotton, Jacket(Cotton, Steel), Number(733)) with
            {
                Sleeves = Outfit.Rolled,
                Cuffs = Steel,
            }
        );

    /// <summary>
    /// A scowl of 1 is the top of the range, and tips the inner ends of the brows down by 6 mm.
    /// What With adds is appended to the vest's own garments and so is modelled after them.
    /// </summary>
    public static IReadOnlyList<Look> Brawlers { get; } =
    [
        new(
            "Bruiser",
            Hulking,
            new(FairSkin, GingerHair, Mohawk, Stubble) { Scowl = 1 },
            Vest(Ink).With(Wristbands(Cotton))
        ),
        new(
            "Enforcer",
            Hulking,
            new(DarkSkin, BlackHair, Bald, Beard) { Scowl = 1, Nose = 1.2f },
            Vest(Crimson).With(Chain)
        ),
        new(
            "Scrapper",
            Stocky,
            new(OliveSkin, BlackHair, Shaved, Goatee) { Scowl = 1 },
            Vest(Charcoal).With(Bandana(Crimson), Wristbands(Crimson))
        ),
    ];

    /// <summary>
    /// The argument to Guard is the height at which the sleeves end, in metres above the ground on
    /// a figure of size 1. Outfit.Rolled, at 1.08, leaves the arm bare below the elbow, which is at
    /// 1.14; a larger number means a shorter sleeve.
    /// </summary>
    public static IReadOnlyList<Look> Guards { get; } =
    [
        new("Officer", Average, new(FairSkin, BrownHair, Crop, Moustache), Guard().With(PeakedCap(Navy))),
        new(
            "Sergeant",
            Hulking,
            new(DarkSkin, BlackHair, Shaved) { Scowl = 0.9f, Nose = 1.15f },
            Guard().With(PeakedCap(Navy))
        ),
        new("Rookie", Lanky, new(TannedSkin, BlondHair, Crop) { Scowl = 0 }, Guard(Outfit.Long).With(BallCap(Navy))),
        new("Turnkey", Stocky, new(OliveSkin, BlackHair, Shaved, Stubble), Guard(Outfit.Rolled).With(BallCap(Navy))),
    ];

    /// <summary>
    /// Kept out of Guards, so that a random pick from that list can't turn him up; the full list
    /// has to name him separately. His nose of 1.3 is 30% wider and reaches 30% further out than an
    /// ordinary one, but is no taller.
    /// </summary>
    public static Look OldGuard { get; } =
        new(
            "Old guard",
            Portly,
            new(FairSkin, GreyHair, Receding, Moustache) { Nose = 1.3f, Scowl = 0.1f },
            Guard(Outfit.Long).With(PeakedCap(Navy))
        );

    /// <summary>
    /// The portly build brings a belly of 1 and a brawn of 0.3, so his arms hang 0.025 * 0.3 +
    /// 0.012 * 1 = 0.0195 m further out than usual, which keeps them clear of a wider trunk.
    /// </summary>
    public static Look Warden { get; } =
        new(
            "Warden",
            Portly,
            new(FairSkin, GreyHair, Quiff) { Scowl = 1, Nose = 1.15f },
            Suit(Colour.Hex(0x6C7078), Crimson).With(Glasses(Brass))
        );

    /// <summary>
    /// Both start from the same base outfit. With returns a copy holding a longer list of garments
    /// and leaves the one it was called on alone, so the cap and glasses of the first can't end up
    /// on the second.
    /// </summary>
    public static IReadOnlyList<Look> Riflemen { get; } =
    [
        new(
            "Tower guard",
            Athletic,
            new(TannedSkin, BrownHair, Shaved, Stubble),
            Rifleman.With(BallCap(Midnight), Glasses(Ink, Ink))
        ),
        new(
            "Riot guard",
            Stocky,
            new(BrownSkin, BlackHair, Bald) { Scowl = 0.9f },
            Rifleman.With(Helmet(Midnight), KneePads(Leather))
        ),
    ];

    /// <summary>
    /// The hair colour counts even on a bald head, because the brows are mixed from it. The factor
    /// of 1.4 makes the second colour of the glasses brighter than the plain dye.
    /// </summary>
    public static Look Sniper { get; } =
        new(
            "Sniper",
            Lanky,
            new(FairSkin, BlackHair, Bald),
            Combat(Midnight, Charcoal, Leather).With(Beanie(Ink), Mask(Ink), Glasses(Ink, Crimson * 1.4f))
        );

    /// <summary>
    /// The two swap olive and khaki between the first two colours of their combat dress. Each
    /// helmet is the first of those colours darkened to 85%, so a change to one colour should be
    /// made in both places to keep them matched.
    /// </summary>
    public static IReadOnlyList<Look> Soldiers { get; } =
    [
        new(
            "Private",
            Average,
            new(FairSkin, BrownHair, Bald),
            Combat(Olive, Khaki * 0.8f, Tan).With(Helmet(Olive * 0.85f), Pack(Khaki * 0.7f))
        ),
        new(
            "Corporal",
            Athletic,
            new(DarkSkin, BlackHair, Bald, Moustache),
            Combat(Khaki, Olive, Tan).With(Helmet(Khaki * 0.85f), KneePads(Olive))
        ),
    ];

    /// <summary>
    /// In the captain's outfit the closing "with" applies to the result of the whole chain, beret
    /// included, and changes only that copy. It can come last because sleeves are read when the
    /// outfit is put on a body, not when it is put together.
    /// </summary>
    public static IReadOnlyList<Look> Commandos { get; } =
    [
        new(
            "Commando",
            Athletic,
            new(TannedSkin, BlackHair, Bald) { Scowl = 1 },
            Combat(Charcoal, Ink, Leather).With(Helmet(Ink), Mask(Charcoal), KneePads(Ink))
        ),
        new(
            "Captain",
            Hulking,
            new(OliveSkin, BlackHair, Shaved, Beard) { Scowl = 1 },
            Combat(Charcoal, Olive, Leather).With(Beret(Crimson)) with
            {
                Sleeves = Outfit.Rolled,
            }
        ),
    ];

    /// <summary>An office worker, who also serves as any passer-by.</summary>
    public static Look Hostage { get; } =
        new(
            "Hostage",
            Wiry,
            new(FairSkin, BlondHair, Quiff) { Scowl = -1 },
            new(
                Colour.Hex(0xEFD9A0),
                Denim,
                Collar(Cotton, Cotton),
                Tie(Teal),
                Folds(Colour.Hex(0xEFD9A0)),
                Belt(Tan, Brass),
                SeatPockets(Denim)
            )
            {
                // Sleeves end at 1.08, and the cuff covers the arm from there up to 1.114. It lies
                // 0.012 m off the skin against the sleeve's 0.006, so the white band shows over
                // the cloth instead of being hidden in it.
                Sleeves = Outfit.Rolled,
                Cuffs = Cotton,
                Shoes = Tan,
            }
        );

    /// <summary>
    /// Must stay below every look and list that it gathers. Moved above one of the lists, it would
    /// spread a null and the class would fail to initialise; moved above a single look, it would
    /// quietly hold a null in that place. A new group has to be added here by hand, as nothing
    /// collects the looks by itself.
    /// </summary>
    public static IReadOnlyList<Look> All { get; } =
    [
        Prisoner,
        Hero,
        Policeman,
        .. Inmates,
        .. Contacts,
        .. Brawlers,
        .. Guards,
        OldGuard,
        Warden,
        .. Riflemen,
        Sniper,
        .. Soldiers,
        .. Commandos,
        Hostage,
    ];

    /// <summary>
    /// Worked out afresh at each use and not stored, which is why it can stand below the list that
    /// reads it. As a property with an initialiser it would still be null when Riflemen is built.
    /// </summary>
    private static Outfit Rifleman => Combat(Navy, Ink, Leather).With(Lettering("GUARD", Brass, 0.046f, over: Padding));
}
