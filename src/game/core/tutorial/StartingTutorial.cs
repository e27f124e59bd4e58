namespace Yardbird.Game.Core;

public sealed partial class StartingTutorial : Component { }
