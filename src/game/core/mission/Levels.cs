/*
 * Numbers the missions from 1 up, each member one above the last, so the default value 0 names
 * none.
 */
namespace Yardbird.Game.Core;

/// <summary>The number of a mission.</summary>
public enum Levels
{
    Level1 = 1,
    Level2,
    Level3,
    Level4,
    Level5,
    Level6,
    Level7,
    Level8,
    Level9,
    Level10,
    Level11,
    Level12,
    Level13,
    Level14,
    Level15,
    Level16,
    Level17,
    Level18,
    Level19,
    Level20,
    Level21,
}
