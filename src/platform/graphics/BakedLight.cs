namespace Yardbird.Platform.Graphics;

/// <summary>The light at a point, apart from the sun's. The default is open air, far from any lamp.</summary>
/// <param name="Lamps">Red, green and blue light that adds up; 1 is about as bright as sunshine.</param>
/// <param name="SkyHidden">From 0 under the open sky to 1 deep indoors.</param>
public readonly record struct BakedLight(Vector3 Lamps, float SkyHidden);

/// <summary>Knows the baked light anywhere in a scene, so that what moves is lit like its surroundings.</summary>
public interface ILightField
{
    BakedLight At(Vector3 point);
}
