namespace Yardbird.Game.Core;

public sealed partial class DestinationIconScript : Component { }
