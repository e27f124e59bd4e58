namespace Yardbird.Game.Core;

public sealed partial class SmokeHintManager : Component { }
