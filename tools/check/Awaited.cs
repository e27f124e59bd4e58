namespace Yardbird.Dev.Check;

/// <summary>
/// What only levels still to be written will use. The check fails until whatever is in use has been struck out.
/// </summary>
internal static class Awaited
{
    public static IReadOnlyList<Type> Types { get; } = [];
}
