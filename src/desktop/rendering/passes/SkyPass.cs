namespace Yardbird.Desktop.Rendering;

/// <summary>Fills whatever the world has left empty with sky, so no pixel of it is worked out in vain.</summary>
internal sealed class SkyPass(GpuResources gpu)
{
    private const int CloudSize = 256;
    private const int Octaves = 5;
    private const int CoarsestCells = 5;

    /// <summary>Clouds lie in red, and in green the same a little further on, to tell their lit side.</summary>
    private const int ReliefStep = 3;

    private readonly Texture clouds = new(CloudSize, CloudSize, PaintClouds);

    public void Draw(View view)
    {
        DrawState.ShowBackFaces(true);
        gpu.Shaders.Use("sky", view.Stage.Atmosphere.Stars > 0 ? Features.Night : Features.None);
        gpu.Textures[clouds].Bind();
        gpu.Square.Draw();
    }

    private static uint[] PaintClouds()
    {
        var pixels = new uint[CloudSize * CloudSize];
        for (var i = 0; i < pixels.Length; i++)
        {
            var (y, x) = Math.DivRem(i, CloudSize);
            pixels[i] = new Colour(Thickness(x, y), Thickness(x + ReliefStep, y + ReliefStep), 0).Packed;
        }
        return pixels;
    }

    private static float Thickness(int x, int y)
    {
        var sum = 0f;
        for (var octave = 0; octave < Octaves; octave++)
            sum += Noise(new Vector2(x, y) / CloudSize, CoarsestCells << octave) / (2 << octave);
        return sum;
    }

    /// <summary>Smooth noise that repeats every unit.</summary>
    private static float Noise(Vector2 point, int cells)
    {
        var (x, y) = ((int)(point.X * cells), (int)(point.Y * cells));
        var t = point * cells - new Vector2(x, y);
        t *= t * (new Vector2(3) - 2 * t);
        float At(int dx, int dy)
        {
            var hash = (uint)((x + dx) % cells * 374761393 + (y + dy) % cells * 668265263 + cells * 1013);
            hash = (hash ^ hash >> 13) * 1274126177;
            return (ushort)(hash ^ hash >> 16) / (float)ushort.MaxValue;
        }
        return float.Lerp(float.Lerp(At(0, 0), At(1, 0), t.X), float.Lerp(At(0, 1), At(1, 1), t.X), t.Y);
    }
}
