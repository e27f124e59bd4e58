namespace Yardbird.Game.Core;

public sealed partial class TutorialManager : Component { }
