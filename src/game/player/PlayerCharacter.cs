namespace Yardbird.Game.Player;

public sealed partial class PlayerCharacter : Component { }
