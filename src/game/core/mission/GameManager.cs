namespace Yardbird.Game.Core;

public sealed partial class GameManager : Component { }
