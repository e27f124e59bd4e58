/*
 * Compiles a vertex and fragment pair, looks up its uniform locations once, and sends structs to
 * them as arrays of four-float vectors. The setters write to whichever program is enabled, so Use
 * has to come before Set or Pose. A uniform keeps its value in the program until it is sent again.
 */
using System.Text;
using Raylib_cs;

namespace Yardbird.Desktop.Rendering;

/// <summary>
/// A compiled pair of shaders, and the way to hand them their <see cref="ViewUniforms"/> and the rest.
/// </summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    public const int ShadowSlot = 1;

    private readonly uint id;
    private readonly int view,
        item,
        lamps,
        bones;

    public ShaderProgram(string name, string vertexCode, string fragmentCode)
    {
        fixed (
            byte* vertex = Text(vertexCode),
                fragment = Text(fragmentCode)
        )
            id = Rlgl.LoadShaderCode((sbyte*)vertex, (sbyte*)fragment);
        // Raylib can hand back its own default shader in place of one that failed, so a nonzero id
        // isn't proof of success.
        if (id == 0 || id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The graphics driver can't compile the {name} shader.");
        (view, item, lamps, bones) = (Locate("view"), Locate("item"), Locate("lamps"), Locate("bones"));
        // The sampler's slot is set once here, since it stays with the program.
        Use();
        var slot = ShadowSlot;
        Rlgl.SetUniform(Locate("shadowMap"), &slot, (int)ShaderUniformDataType.Int, 1);
    }

    /// <summary>Counts views, so that each is sent to a program only once.</summary>
    public int ViewNumber { get; set; }

    public void Use() => Rlgl.EnableShader(id);

    public void Set(in ViewUniforms values) => Send(view, new ReadOnlySpan<ViewUniforms>(in values));

    public void Set(in ItemUniforms values) => Send(item, new ReadOnlySpan<ItemUniforms>(in values));

    /// <summary>
    /// An empty span sends nothing and leaves the earlier lamps in place.
    /// </summary>
    public void Set(ReadOnlySpan<LampUniforms> values) => Send(lamps, values);

    public void Pose(MeshRenderer renderer)
    {
        if (renderer is not SkinnedMeshRenderer skin)
            return;
        Span<BoneUniforms> pose = stackalloc BoneUniforms[skin.Bones.Count];
        for (var i = 0; i < pose.Length; i++)
            pose[i] = new(skin.SkinMatrix(i));
        Send<BoneUniforms>(bones, pose);
    }

    public void Dispose() => Rlgl.UnloadShaderProgram(id);

    private static void Send<T>(int location, ReadOnlySpan<T> values)
        where T : unmanaged
    {
        if (values.IsEmpty)
            return;
        // The count is in vectors: ItemUniforms has 112 bytes, so one makes 7. Each struct's size
        // must stay a multiple of 16 bytes, or the division drops its tail.
        fixed (T* data = values)
            Rlgl.SetUniform(
                location,
                data,
                (int)ShaderUniformDataType.Vec4,
                values.Length * sizeof(T) / sizeof(Vector4)
            );
    }

    private int Locate(string uniform)
    {
        // A name that the compiled program doesn't use gives -1, which OpenGL ignores when it is
        // set.
        fixed (byte* text = Text(uniform))
            return Rlgl.GetLocationUniform(id, (sbyte*)text);
    }

    private static byte[] Text(string text) => Encoding.UTF8.GetBytes(text + '\0');
}
