namespace Yardbird.Game.Core;

public sealed partial class SoundController : Component { }
