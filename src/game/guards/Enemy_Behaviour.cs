namespace Yardbird.Game.Guards;

public sealed partial class Enemy_Behaviour : EnemyCommonBehaviour { }
