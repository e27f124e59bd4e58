namespace Yardbird.Game.Core;

public sealed partial class CheckpointItem : Component { }
