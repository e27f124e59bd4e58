namespace Yardbird.Game.Player;

public sealed partial class InputControl : Component { }
