namespace Yardbird.Game.Guards;

public sealed partial class EnemyLocator : Component { }
