namespace Yardbird.Game.Player;

public sealed partial class CameraManager : Component { }
