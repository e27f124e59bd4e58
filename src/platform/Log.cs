namespace Yardbird.Platform;

/// <summary>Debug lines, and the place where an exception in game code ends up.</summary>
public sealed class Log(Action<string>? writeLine, bool failFast)
{
    private readonly HashSet<string> reported = [];

    public void Info(string line) => writeLine?.Invoke(line);

    /// <summary>
    /// Call from a catch block around game code. A handler that throws in every frame is logged only once, and the
    /// game goes on; under a host that fails fast this throws instead.
    /// </summary>
    public void Fault(SceneElement? culprit, Exception error)
    {
        var fault = error as GameFault ?? new GameFault(culprit, error);
        if (failFast)
            throw fault;
        if (reported.Add($"{culprit} {error.GetType()} {error.StackTrace}"))
            Info($"{fault.Message}{Environment.NewLine}{error.StackTrace}");
    }

    /// <summary>Runs a callback into game code on behalf of <paramref name="owner"/>.</summary>
    public void Guard(SceneElement? owner, Action? callback) => Guard(owner, callback, static call => call?.Invoke());

    /// <summary>As <see cref="Guard(SceneElement, Action)"/>, without a closure.</summary>
    public void Guard<T>(SceneElement? owner, T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception error)
        {
            Fault(owner, error);
        }
    }
}

/// <summary>An exception in game code, with the name of the object that it came from.</summary>
public sealed class GameFault(SceneElement? culprit, Exception cause)
    : Exception($"{culprit?.ToString() ?? "The game"} threw {cause.GetType().Name}: {cause.Message}", cause);
