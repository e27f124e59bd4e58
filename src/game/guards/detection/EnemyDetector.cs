namespace Yardbird.Game.Guards;

public sealed partial class EnemyDetector : Component { }
