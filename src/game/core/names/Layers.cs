namespace Yardbird.Game.Core;

/// <summary>Every layer of the game, named once.</summary>
public static class Layers
{
    /// <summary>Walls, floors and ceilings: they stop people, sight and the camera.</summary>
    public static readonly Layer Structure = Layer.Default;

    /// <summary>Stops people and sight, but the camera passes.</summary>
    public static readonly Layer Furniture = new(1);

    /// <summary>Bars, fences and railings: they stop people and nothing else.</summary>
    public static readonly Layer Grille = new(2);

    public static readonly Layer Player = new(3);
    public static readonly Layer People = new(4);

    /// <summary>The bodies of guards and dogs. Everyone else is on <see cref="People"/>.</summary>
    public static readonly Layer Enemy = new(5);

    /// <summary>Cones of sight, and the other volumes that look for the player.</summary>
    public static readonly Layer Sight = new(6);

    /// <summary>Fists, feet and blades.</summary>
    public static readonly Layer Strike = new(7);

    /// <summary>Bullets, and whatever is thrown.</summary>
    public static readonly Layer Missile = new(8);

    /// <summary>Objectives, hints and other volumes that are walked into.</summary>
    public static readonly Layer Zone = new(9);

    /// <summary>The volume along a wall in which cover is on offer.</summary>
    public static readonly Layer PlayerWall_D = new(10);

    public static readonly Layer CutSceneTrigger = new(11);

    /// <summary>A file that holds a password.</summary>
    public static readonly Layer File = new(12);

    /// <summary>A computer that the player can use.</summary>
    public static readonly Layer System = new(13);

    public static readonly Layer Lock = new(14);

    /// <summary>The volume around the player that notices guards, and that their detectors notice.</summary>
    public static readonly Layer Presence = new(15);

    /// <summary>Drawn only by the camera that shows the weapon in the player's hands, over everything else.</summary>
    public static readonly Layer ViewModel = new(16);

    public static readonly LayerMask BlocksSight = Structure | Furniture;

    /// <summary>What a following camera keeps in front of it: a fence seen from behind fills the view.</summary>
    public static readonly LayerMask BlocksCamera = BlocksSight | Grille;

    /// <summary>What a round stops at: bars and fences let it through.</summary>
    public static readonly LayerMask Shootable = Structure | Furniture | Player | People | Enemy;
}
