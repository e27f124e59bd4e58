namespace Yardbird.Game.Guards;

public abstract partial class EnemyCommonBehaviour : Component { }
