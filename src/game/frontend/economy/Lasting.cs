namespace Yardbird.Game.Frontend;

internal static class Lasting
{
    /// <summary>
    /// The first service of its kind outlives its scene; one that a later scene brings removes itself.
    /// </summary>
    /// <returns>Whether this is the one that stays.</returns>
    public static bool StayForTheRun<T>(this T service)
        where T : Component
    {
        var isFirst = (Sole<T>.Instance ??= service) == service;
        if (isFirst)
            service.Object.OutlivesScene = true;
        else
            service.Object.Destroy();
        return isFirst;
    }
}
