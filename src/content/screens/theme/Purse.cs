namespace Yardbird.Content.Screens;

/// <summary>
/// One of the game's four balances, with the name and icon that it has wherever it shows, so that nobody takes one
/// for another or looks for a reward in the wrong one. Its colour only backs up the two.
/// </summary>
public sealed record Purse(string Name, Icon Icon, Colour Colour)
{
    /// <summary>The missions' cash, which the escape's stages earn and spend too.</summary>
    public static Purse Cash { get; } = new("CASH", Icons.Cash, Palette.Good);

    /// <summary>The escape's coins, which the daily bonus, the free coins and the coin store deal in.</summary>
    public static Purse Coins { get; } = new("COINS", Icons.Coins, Palette.Amber);

    /// <summary>What the task missions pay.</summary>
    public static Purse Dollars { get; } = new("DOLLARS", Icons.Dollars, Palette.Cool);

    /// <summary>What the cover shooter's fights pay.</summary>
    public static Purse Bounty { get; } = new("BOUNTY", Icons.Bounty, Palette.Text);
}
