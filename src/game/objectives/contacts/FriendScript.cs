namespace Yardbird.Game.Objectives;

public sealed partial class FriendScript : Component { }
