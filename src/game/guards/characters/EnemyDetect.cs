namespace Yardbird.Game.Guards;

public sealed partial class EnemyDetect : Component { }
