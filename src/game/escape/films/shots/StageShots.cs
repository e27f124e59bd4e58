namespace Yardbird.Game.Escape;

/// <summary>
/// The first shot of the first stage's opening: a guard catches him out of his cell, he pleads, the guard calls it in,
/// and is knocked back and down. Then the night-vision comes up.
/// </summary>
public sealed class First_Anim_Cam : StageShot
{
    public const float BoneBreaksAfter = 1.5f;

    public static readonly TriggerParameter Back = new("Back");

    public SceneObject Player = null!;
    public SceneObject Enemy = null!;
    public SceneObject Gun = null!;
    public SceneObject NightVision = null!;
    public SceneObject Obj = null!;

    public AudioClip? DontMove;
    public AudioClip? DontKill;
    public AudioClip? policeRadio;
    public AudioClip? Attack_1;
    public AudioClip? attack_2;
    public AudioClip? boneBreak;

    /// <param name="_">Ignored.</param>
    public void StartPLayer(int _ = 0)
    {
        PlayOnce(DontMove);
        Player.SetActive(true);
    }

    public void _playDontKilme() => PlayOnce(DontKill);

    public void _PlayRadio() => PlayOnce(policeRadio);

    public void AttackHappen()
    {
        PlayOnce(Attack_1);
        PlayOnce(attack_2);
        After(BoneBreaksAfter, BoneBreakage);
    }

    public void BoneBreakage() => PlayOnce(boneBreak);

    /// <param name="_">Ignored.</param>
    public void NV_Active(int _ = 0) => SetGoing(NightVision);

    /// <param name="_">Ignored.</param>
    public void Enemy_Back(int _ = 0)
    {
        Cue(Enemy, Back);
        Enemy.Require<MoveBack>().Enabled = true;
        Gun.SetActive(true);
        AttackHappen();
    }

    public void Hide_Object() => Obj.SetActive(false);
}

/// <summary>
/// The gate ahead opens on the men of the next block: their boss nods, and the others clap him through.
/// </summary>
public sealed class Sec_AnimController : StageShot
{
    public static readonly TriggerParameter HeadMove = new("HeadMove");
    public static readonly TriggerParameter Clap = new("Clap");

    public Gate Door = null!;
    public SceneObject Boss = null!;
    public SceneObject[] Others = [];

    public void OpenDoor() => Door.Open();

    public void Boss_Ok() => Cue(Boss, HeadMove);

    public void Claping()
    {
        foreach (var other in Others)
            Cue(other, Clap);
    }
}

/// <summary>A look at the way ahead.</summary>
public sealed class Third_AnimCam : StageShot;

/// <summary>A look at who keeps watch on it.</summary>
public sealed class Forth_AnimController : StageShot;

/// <summary>The last shot of the first stage's opening, which ends on the stage's tip.</summary>
public sealed class fifth_camAnim : StageShot
{
    public SceneObject Tip = null!;

    public void Open_Tip()
    {
        Tip.SetActive(true);
        Parent?.SetActive(false);
    }
}

/// <summary>The third stage's start: a guard on his round salutes his partner and walks off to his post.</summary>
public sealed class Third_Lvl_Anim_Controller : StageShot
{
    public Walk_Enemy Enemy = null!;
    public AudioClip[] Sounds = [];
    public SceneObject[] Hide_Ui = [];

    /// <summary>The play camera, where the scene keeps it apart from the play root.</summary>
    public SceneObject? GameplayCam;

    public SceneObject Gameplay = null!;

    public void PlaySounds(int s) => PlayOnce(Sounds[s]);

    public void Salute() => Enemy.Salute();

    public void MoveBack() => Enemy.Move();

    public void StartGameplay()
    {
        foreach (var ui in Hide_Ui)
            ui.SetActive(false);
        GameplayCam?.SetActive(true);
        Gameplay.SetActive(true);
        Parent?.SetActive(false);
    }
}
