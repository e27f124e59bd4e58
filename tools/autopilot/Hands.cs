namespace Yardbird.Dev.Autopilot;

/// <summary>The autopilot's only way of acting on the game: the keyboard and the mouse.</summary>
internal sealed class Hands(InputState input)
{
    private readonly SortedSet<Key> held = [];

    public void Hold(Key key, bool isDown = true)
    {
        if (isDown && held.Add(key))
            input.Press(key);
        else if (!isDown && held.Remove(key))
            input.Release(key);
    }

    public void LetGo()
    {
        foreach (var key in held.ToList())
            Hold(key, false);
    }

    public void Tap(Key key) => input.Tap(key);

    public void Type(char character)
    {
        if (Keys.For(character) is var key and not Key.None)
            input.Tap(key);
        input.Type(character);
    }

    public void Scroll(float notches) => input.Scroll(notches);

    /// <summary>Turns the view. As in the window, that only works while the game has captured the mouse.</summary>
    public void MoveMouse(Vector2 pixels)
    {
        if (input.WantsMouseCaptured)
            input.MoveMouseBy(pixels);
    }

    public void PointAt(Vector2 pixel) => input.MovePointerTo(pixel);

    public void Click(Vector2 pixel) => input.ClickAt(pixel);
}
