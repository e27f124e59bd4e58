/*
 * Combines colours and garments into complete outfits. Prison clothes go through PrisonIssue,
 * which fixes the orange trousers, the shoes and the soles, and the callers then use a with
 * expression to change sleeves and cuffs on the result. Guard is Officer with its colours and
 * title filled in.
 */
using static Yardbird.Content.Cast.Wardrobe.Dyes;
using static Yardbird.Content.Cast.Wardrobe.Equipment;
using static Yardbird.Content.Cast.Wardrobe.Tailoring;

namespace Yardbird.Content.Cast.Wardrobe;

/// <summary>The uniforms and other clothes that several people wear.</summary>
internal static class Outfits
{
    public static Outfit Jumpsuit(int number, float sleeves = Outfit.Long) =>
        PrisonIssue(
            Orange,
            Collar(Orange * 0.88f, Cotton),
            ShirtFront(Orange),
            Waistband(Orange),
            SeatPockets(Orange),
            Folds(Orange),
            Number(number)
        ) with
        {
            Sleeves = sleeves,
            Cuffs = Orange * 0.86f,
        };

    /// <summary>
    /// The waistband and seat pockets stay orange whatever the cloth, because they belong to the
    /// trousers that PrisonIssue supplies. Singlet paints skin over the top to shape the vest.
    /// </summary>
    public static Outfit Vest(Colour cloth) =>
        PrisonIssue(cloth, Singlet, Waistband(Orange), SeatPockets(Orange), Tattoos) with
        {
            Sleeves = Outfit.Sleeveless,
        };

    /// <summary>An inmate with the pull to wear a jacket of his own.</summary>
    public static Outfit Trusty(Colour cloth, int number) =>
        PrisonIssue(cloth, Jacket(cloth, Cotton), Number(number)) with
        {
            Sleeves = Outfit.Rolled,
            Cuffs = Cotton,
        };

    public static Outfit PrisonIssue(Colour top, params Garment[] extras) =>
        new(top, Orange, extras) { Shoes = Charcoal, Soles = Cotton };

    public static Outfit Officer(Colour shirt, string title, Colour lettering, float sleeves) =>
        new(
            shirt,
            Midnight,
            Collar(shirt * 0.8f, shirt),
            Tie(Ink),
            ShirtFront(shirt),
            Insignia,
            Radio,
            Belt(Leather, Steel),
            DutyKit,
            Lettering(title, lettering)
        )
        {
            Sleeves = sleeves,
            Cuffs = shirt * 0.78f,
        };

    public static Outfit Guard(float sleeves = Outfit.Short) => Officer(Navy, "GUARD", Brass, sleeves);

    /// <summary>
    /// The trousers are a shade darker than the top, and ThighPockets darkens what it is given
    /// again: 0.86 times 0.88 leaves the pockets at about 0.76 of the cloth's colour.
    /// </summary>
    public static Outfit Combat(Colour cloth, Colour armour, Colour leather) =>
        new(
            cloth,
            cloth * 0.86f,
            CrewNeck(cloth * 0.8f),
            Armour(armour),
            Belt(leather, Charcoal),
            ThighPockets(cloth * 0.86f),
            Boots(leather)
        )
        {
            Shoes = leather,
            Gloves = leather,
        };

    public static Outfit Suit(Colour cloth, Colour tie) =>
        new(cloth, cloth * 0.9f, Jacket(cloth, Cotton), Tie(tie)) { Cuffs = Cotton, Shoes = Tan };
}
