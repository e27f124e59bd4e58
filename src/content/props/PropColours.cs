namespace Yardbird.Content.Props;

/// <summary>
/// The stuff that props are made of, as 0xRRGGBB. Nothing is quite black, so that it keeps its shape at night.
/// </summary>
internal static class PropColours
{
    public const int Rubber = 0x26282E;
    public const int Gunmetal = 0x3A3F4A;
    public const int Iron = 0x5C636F;
    public const int Steel = 0x9BA4B0;
    public const int Chrome = 0xD3DAE2;
    public const int Brass = 0xE3B341;
    public const int Walnut = 0x94552B;
    public const int Olive = 0x5B6B3A;
    public const int Khaki = 0xB9A272;
    public const int Paper = 0xF1EFE6;
    public const int Glass = 0x34516B;
    public const int Navy = 0x223A6B;
    public const int Red = 0xD2382E;
    public const int Yellow = 0xF4B71E;
    public const int RedLight = 0xFF3B30;
    public const int GreenLight = 0x4DFF88;
    public const int BlueLight = 0x3D8BFF;
    public const int WarmLight = 0xFFF3D0;
}
