namespace Yardbird.Game.Core;

public sealed partial class LevelBehaviour : Component { }
