namespace Yardbird.Game.Kit;

public sealed partial class PlayerBody : Component { }
