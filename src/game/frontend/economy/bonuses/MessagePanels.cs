namespace Yardbird.Game.Frontend;

/// <summary>The window that confirms a reward.</summary>
public sealed class CongratsPanel : Component
{
    public Label ref_message = null!;
}

/// <summary>The notice that says when to come back for more.</summary>
public sealed class MiniPanel : Component
{
    public Label ref_message = null!;
}
