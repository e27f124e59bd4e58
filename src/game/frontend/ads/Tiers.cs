namespace Yardbird.Game.Frontend;

/// <summary>A format has up to three advert units. The higher pays better, and is tried first.</summary>
public enum Tier
{
    High,
    Medium,
    Low,
}

/// <summary>One thing for each <see cref="Tier"/>.</summary>
internal sealed class Tiers<T>
{
    private readonly T?[] items = new T?[Tiers.BestFirst.Length];

    public T? this[Tier tier]
    {
        get => items[(int)tier];
        set => items[(int)tier] = value;
    }

    /// <summary>The highest tier whose item passes.</summary>
    public Tier? Best(Predicate<T?> passes) => Array.FindIndex(items, passes) is >= 0 and var at ? (Tier)at : null;
}

internal static class Tiers
{
    public static ReadOnlySpan<Tier> BestFirst => [Tier.High, Tier.Medium, Tier.Low];

    extension(Tier tier)
    {
        /// <summary>The next one down. The lowest falls back on itself.</summary>
        public Tier Fallback => tier == Tier.Low ? tier : tier + 1;

        public T Pick<T>(T high, T medium, T low) =>
            tier switch
            {
                Tier.High => high,
                Tier.Medium => medium,
                _ => low,
            };
    }

    extension(Tiers<IFullScreenAdvert> adverts)
    {
        public Tier? BestReady => adverts.Best(static advert => advert is { CanShow: true });

        public bool IsReady(Tier tier) => adverts[tier] is { CanShow: true };
    }
}
