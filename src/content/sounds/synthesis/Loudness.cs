namespace Yardbird.Content.Sounds.Synthesis;

/// <summary>
/// The mix: how loud a clip's loudest tenth of a second is, in decibels. Play every clip at volume 1.
/// </summary>
internal enum Loudness
{
    Background = -33,
    Faint = -28,
    Quiet = -24,
    Normal = -19,
    Loud = -15,
    Violent = -11,
}
