namespace Yardbird.Game.Kit;

public sealed partial class Walker : Component { }
