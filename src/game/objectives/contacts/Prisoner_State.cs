namespace Yardbird.Game.Objectives;

public sealed partial class Prisoner_State : Component { }
