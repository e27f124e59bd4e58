namespace Yardbird.Game.Escape;

public sealed partial class Game_Controller
{
    /// <summary>One stage of the prison escape, as its level table holds it.</summary>
    public sealed class Level_Design
    {
        /// <summary>The terminals that can bar a stage's way, opened one after another.</summary>
        public enum Lock_Term
        {
            None,
            Laptop,
            Passcode,
            LockPickUp,
        }

        /// <summary>The spawn index of the guard whose death is a later stage's main task, or -1.</summary>
        public int indexOfMainObjective = -1;

        public string Level_name = "";

        /// <summary>The guards spawned before this index neither patrol nor mind being brushed against.</summary>
        public int E_NotAlert;

        public SceneObject? Tip;
        public SceneObject? Prisoners;
        public SceneObject[] DoorstoBeOpened = [];
        public SceneObject PlayerStartPosition = null!;
        public SceneObject? checkPointPosition;
        public SceneObject? LockPickUp_Door;
        public SceneObject? Passcode_Door;
        public SceneObject? Laptop_Access;
        public SceneObject? Door_forPickuP;
        public SceneObject? Doorfor_Pass;

        /// <summary>Whether a request to complete the stage is heard. The last terminal sets it.</summary>
        public bool GameComplete_Chk = true;

        public Lock_Term First_Lock,
            Sec_Lock,
            Third_Lock;

        /// <summary>Where the guards stand at the start. Their number is the stage's count of guards.</summary>
        public SceneObject[] EnemyPostions = [];

        public SceneObject[] ExtraObjs = [];
        public SceneObject[] Btns_ToTurnOff = [];

        /// <summary>One for each of <see cref="EnemyPostions"/>.</summary>
        public Enemy_Move_Points[] E_Pos = [];

        /// <summary>The stage's clock, in seconds.</summary>
        public float Timer;

        /// <summary>The clock of the terminals, in seconds, where the scene runs one.</summary>
        public float Door_LockPick_Time;

        public SceneObject? PlaceOf(Lock_Term kind) =>
            kind switch
            {
                Lock_Term.Laptop => Laptop_Access,
                Lock_Term.Passcode => Passcode_Door,
                Lock_Term.LockPickUp => LockPickUp_Door,
                _ => null,
            };
    }

    /// <summary>How one of a stage's guards spends his time, and what he carries.</summary>
    public sealed class Enemy_Move_Points
    {
        public SceneObject[] Move_Pos = [];

        /// <summary>He patrols <see cref="Move_Pos"/>; otherwise he stands.</summary>
        public bool Walk;

        /// <summary>"Unarmed", "Knife", "Pistol" or "Rifle"; anything else leaves him as he was made.</summary>
        public string AttackType = "";
    }
}
