namespace Yardbird.Game.Player;

public sealed partial class Bullet_Move : Component { }
