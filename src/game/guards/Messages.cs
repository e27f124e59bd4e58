namespace Yardbird.Game.Guards;

/// <summary>Can be told that the player has been found: by a tripped cone, a bullet or a general alarm.</summary>
public interface IAlertable
{
    void Alert();
}

/// <summary>Flinches when a bullet strikes it.</summary>
public interface IHittable
{
    void Hit();
}
