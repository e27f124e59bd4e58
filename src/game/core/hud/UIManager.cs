namespace Yardbird.Game.Core;

public sealed partial class UIManager : Component { }
