namespace Yardbird.Game.Player;

public sealed partial class CameraControl : Component { }
