using Yardbird.Content.Cast.Anatomy;
using Yardbird.Content.Cast.Wardrobe;

namespace Yardbird.Content.Cast;

/// <summary>Something worn, which models itself onto a body.</summary>
internal delegate void Garment(Body body);

/// <summary>What a person wears: a top, trousers and shoes, and any number of things over them.</summary>
internal sealed record Outfit(Colour Top, Colour Trousers, params Garment[] Extras)
{
    // The heights at which sleeves end.
    public const float Long = 0.915f;
    public const float Rolled = 1.08f;
    public const float Short = 1.27f;
    public const float Sleeveless = 1.5f;

    private const float Cloth = 0.006f;

    public float Sleeves { get; init; } = Long;
    public Colour? Cuffs { get; init; }
    public Colour? Gloves { get; init; }
    public Colour Shoes { get; init; } = Dyes.Leather;
    public Colour Soles { get; init; } = Dyes.Leather * 0.6f;

    public Outfit With(params Garment[] more) => this with { Extras = [.. Extras, .. more] };

    public void Dress(Body body)
    {
        body.Trunk.Cover(Trousers, to: Body.Waist).Cover(Top, from: Body.Waist);
        body.BothSides(side =>
        {
            side.Arm.Cover(body.Features.Skin, to: Sleeves).Cover(Top, from: Sleeves, lift: Cloth);
            if (Cuffs is { } cuffs)
                side.Arm.Cover(cuffs, Sleeves, Sleeves + 0.034f, lift: 2 * Cloth);
            side.Leg.Cover(Trousers);
            Extremities.AddHand(body, side, Gloves ?? body.Features.Skin);
            Extremities.AddShoe(body, side, Shoes, Soles);
        });
        foreach (var garment in Extras)
            garment(body);
    }
}
