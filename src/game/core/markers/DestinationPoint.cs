namespace Yardbird.Game.Core;

public sealed partial class DestinationPoint : Component { }
