/*
 * Looks up OpenGL entry points by name and keeps them as unmanaged function pointers, beside the
 * constants that they take. Static fields fill in the order they are written, so the library
 * handle has to stand above the pointers, which Find resolves through it. The calls go straight to
 * the driver with no error check, and act on whatever context, framebuffer and texture are
 * current, so callers bind first.
 */
using System.Runtime.InteropServices;

namespace Yardbird.Desktop.Rendering;

/// <summary>The few OpenGL calls that Raylib doesn't pass on. They need an open window.</summary>
internal static unsafe class OpenGl
{
    public const int DepthBit = 0x100,
        StencilBit = 0x400,
        ColourBit = 0x4000;
    /// <summary>
    /// These are factors for BlendFunc. Zero is also what DrawBuffer takes for no colour output, as
    /// the sun's shadow map needs.
    /// </summary>
    public const int Zero = 0,
        One = 1,
        OneMinusSourceAlpha = 0x303,
        TargetColour = 0x306,
        SourceAlpha = 0x302;
    public const int Clockwise = 0x900,
        Anticlockwise = 0x901;
    /// <summary>
    /// Increment stops at the highest value instead of wrapping. The floor shadow pass tests for
    /// Equal to 0, so the first fragment raises its pixel to 1 and later ones there fail.
    /// </summary>
    public const int StencilTest = 0xB90,
        Equal = 0x202,
        LessOrEqual = 0x203,
        Keep = 0x1E00,
        Increment = 0x1E02;
    public const int Texture2D = 0xDE1,
        MagnifyFilter = 0x2800,
        MinifyFilter = 0x2801,
        WrapU = 0x2802,
        WrapV = 0x2803;
    /// <summary>
    /// The two mipmap modes suit MinifyFilter alone, since MagnifyFilter accepts only Nearest or
    /// Linear.
    /// </summary>
    public const int Nearest = 0x2600,
        Linear = 0x2601,
        NearestMipmap = 0x2701,
        BlendedMipmaps = 0x2703;
    public const int Repeat = 0x2901,
        ClampToEdge = 0x812F,
        LevelBias = 0x8501,
        Anisotropy = 0x84FE;
    public const int SwizzleRed = 0x8E42,
        SwizzleGreen = 0x8E43,
        SwizzleBlue = 0x8E44,
        SwizzleAlpha = 0x8E45,
        Red = 0x1903;
    /// <summary>
    /// With CompareToReference set, a shader's lookup gives the result of the comparison, not the
    /// stored depth.
    /// </summary>
    public const int CompareMode = 0x884C,
        CompareToReference = 0x884E,
        CompareFunction = 0x884D;
    public const int Rgba8 = 0x8058,
        Depth16 = 0x81A5,
        Depth = 0x1902,
        UnsignedShort = 0x1403,
        DepthAndStencil = 0x88F0;
    public const int UnsignedByte = 0x1401,
        Float = 0x1406,
        SignedTenBitTriple = 0x8D9F;
    /// <summary>
    /// Binding to Framebuffer sets the read and draw targets together. The next two set one each,
    /// which lets Blit copy between different buffers.
    /// </summary>
    public const int Framebuffer = 0x8D40,
        ReadFramebuffer = 0x8CA8,
        DrawFramebuffer = 0x8CA9,
        Renderbuffer = 0x8D41;
    public const int ColourAttachment = 0x8CE0,
        DepthAndStencilAttachment = 0x821A;

    private const int RendererName = 0x1F01;

    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    /// <summary>
    /// Sends the queued commands on their way without waiting for them to finish.
    /// </summary>
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find("glEnable");
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find("glDisable");
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("glClear");
    public static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find(
        "glFrontFace"
    );
    public static readonly delegate* unmanaged<int, void> DrawBuffer = (delegate* unmanaged<int, void>)Find(
        "glDrawBuffer"
    );
    public static readonly delegate* unmanaged<int, int, void> BlendFunc = (delegate* unmanaged<int, int, void>)Find(
        "glBlendFunc"
    );
    public static readonly delegate* unmanaged<int, int, int, void> StencilFunc = (delegate* unmanaged<
        int,
        int,
        int,
        void>)Find("glStencilFunc");
    /// <summary>
    /// The actions are for a failed stencil test, a failed depth test and a pass of both, in that
    /// order.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, void> StencilOp = (delegate* unmanaged<
        int,
        int,
        int,
        void>)Find("glStencilOp");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenTextures");
    /// <summary>
    /// Changes the texture bound in the active slot, so the slot and the texture have to be chosen
    /// first.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, void> TexParameter = (delegate* unmanaged<
        int,
        int,
        int,
        void>)Find("glTexParameteri");
    public static readonly delegate* unmanaged<int, int, float, void> TexParameterFloat = (delegate* unmanaged<
        int,
        int,
        float,
        void>)Find("glTexParameterf");
    /// <summary>
    /// Null pixels reserve the storage without filling it, as for the shadow map.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");
    /// <summary>
    /// Copies from the read framebuffer into the bound texture, whose storage must already cover
    /// the area.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void> CopyTexSubImage =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void>)Find("glCopyTexSubImage2D");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer = (delegate* unmanaged<
        int,
        uint,
        void>)Find("glBindRenderbuffer");
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorage =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");
    public static readonly delegate* unmanaged<int, int, int, uint, void> AttachRenderbuffer = (delegate* unmanaged<
        int,
        int,
        int,
        uint,
        void>)Find("glFramebufferRenderbuffer");
    /// <summary>
    /// Takes the source's corners, the target's corners, the mask and the filter. Depth and stencil
    /// can be copied only with Nearest.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> Blit =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");

    /// <summary>The name of the graphics card, or of the software that stands in for one.</summary>
    public static string Device =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<int, nint>)Find("glGetString"))(RendererName)) ?? "";

    private static nint Find(string name)
    {
        // Windows exports only the oldest calls from the library itself, so newer ones fall
        // through to the finder below, which needs a current context there.
        if (NativeLibrary.TryGetExport(Library, name, out var address))
            return address;
        var finder = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        // The finder reads a C string, hence the closing zero and the pinning while it runs.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(Library, finder))(text);
    }
}
