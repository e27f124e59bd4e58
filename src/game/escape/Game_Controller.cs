using Yardbird.Game.Frontend;

namespace Yardbird.Game.Escape;

/// <summary>
/// The controller of the "Gameplay" scene: it runs one stage of the prison escape from the level table. This file holds
/// what the scene hands it; each of the others holds one thing that it does.
/// </summary>
public sealed partial class Game_Controller : Component
{
    public static Game_Controller? Instance
    {
        get => Sole<Game_Controller>.Instance;
        private set => Sole<Game_Controller>.Instance = value;
    }

    /// <summary>The index of the stage in <see cref="Levels"/>: the first mission's stage s is s - 1.</summary>
    public int LevelNo { get; private set; }

    public SceneObject Player = null!;

    /// <summary>The first mission at indices 0 to 19, the second from 20.</summary>
    public IReadOnlyList<Level_Design> Levels = [];

    public Template Enemy = null!;

    /// <summary>The level camera.</summary>
    public SceneObject Cam = null!;

    /// <summary>Guards remaining, stage number, health and the stage's clock.</summary>
    public Label[] GameUI_Texts = [];

    /// <summary>The number of guards in the stage.</summary>
    public Label T_E = null!;

    public SceneObject? WC_Btn;
    public SceneObject? Stealth_Btn;
    public SceneObject? Mission_Des;

    /// <summary>The marker of a second-mission stage's checkpoint.</summary>
    public SceneObject? checkPointObj;

    /// <summary>The player's bodies: prisoner, hero and policeman.</summary>
    public SceneObject[] PlayerBody = [];

    /// <summary>Where the controller turns the guards' and the stage's doings into sound.</summary>
    public AudioSource AlarmSound = null!;

    /// <summary>Every guard, by spawn index, as he was made.</summary>
    public IReadOnlyList<Enemy_Behaviour> Guards => guards;

    /// <summary>The stage being played.</summary>
    public Level_Design Stage => Levels[LevelNo];

    private readonly List<Enemy_Behaviour> guards = [];

    /// <summary>The stage has been won, or has failed and not been revived.</summary>
    public bool IsOver => Level_completeCheck || GO_Chk;

    private static GameController Hub => GameController.Instance;

    protected override void OnCreated()
    {
        Hub.gameControllerOrrin = this;
        ListenForPropRewards();
    }
}
