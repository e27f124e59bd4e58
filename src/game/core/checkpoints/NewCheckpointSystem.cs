namespace Yardbird.Game.Core;

public sealed partial class NewCheckpointSystem : Component { }
