namespace Yardbird.Game.Player;

public sealed partial class SmokeGrenade : Component { }
