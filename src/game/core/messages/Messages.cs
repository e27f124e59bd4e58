namespace Yardbird.Game.Core;

/// <summary>Can be told that the player has been found: by a tripped cone, a bullet or a general alarm.</summary>
public interface IAlertable
{
    void Alert();
}

/// <summary>A guard whom the escape's player can turn and pull round a wall; his clip says when he drops.</summary>
public interface IWallGrabbed
{
    void EnemyTurn(string Side);

    void EnmeyGrabbed_Wall(string Side);

    void Grab_Fall();
}

/// <summary>Flinches when a bullet strikes it.</summary>
public interface IHittable
{
    void Hit();
}

/// <summary>A security camera, which its cones stop when they see the player and start again afterwards.</summary>
public interface ISweeping
{
    void StopMovement();

    void StartMovement();
}
