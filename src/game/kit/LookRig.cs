namespace Yardbird.Game.Kit;

public sealed partial class LookRig : Component { }
