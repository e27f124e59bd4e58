/*
 * Builds shader programs on first use and keeps them until disposal, keyed by name and requested
 * features. Begin stores a view's uniforms under a new number, and Use enables a program and sends
 * it those uniforms only if its own number is behind. Begin therefore has to come before the
 * view's first Use.
 */
namespace Yardbird.Desktop.Rendering;

/// <summary>The options that a shader is compiled with. Each is defined in its code under the same name.</summary>
[Flags]
internal enum Features
{
    None = 0,
    Textured = 1,
    Unlit = 2,
    Moving = 4,
    Skinned = 8,
    Lamplit = 16,
    Blended = 32,
    Night = 64,
    Fine = 128,
    SoftEdged = 256,
}

/// <summary>Compiles the shaders in <c>shaders/</c> as they are needed, one program for each set of features.</summary>
internal sealed class ShaderLibrary(Quality quality) : IDisposable
{
    private readonly Dictionary<(string Name, Features Features), ShaderProgram> programs = [];
    private ViewUniforms view;
    private int viewNumber;

    public void Begin(in ViewUniforms uniforms) => (view, viewNumber) = (uniforms, viewNumber + 1);

    public ShaderProgram Use(string name, Features features = Features.None)
    {
        // The key leaves out Fine, which is harmless because the quality is fixed for the
        // library's life.
        if (!programs.TryGetValue((name, features), out var program))
            programs[(name, features)] = program = Compile(
                name,
                quality == Quality.Fine ? features | Features.Fine : features
            );
        // Uniforms go to the enabled program, so this must precede Set.
        program.Use();
        if (program.ViewNumber != viewNumber)
            program.Set(view);
        program.ViewNumber = viewNumber;
        return program;
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
    }

    private static ShaderProgram Compile(string name, Features features)
    {
        // Textured | Skinned prints as "Textured, Skinned" and becomes two #define lines, so
        // renaming a flag changes what the shaders see.
        var defines = string.Concat(features.ToString().Split(", ").Select(feature => $"#define {feature}\n"));
        var code =
            $"{defines}#define MostBones {SkinnedMeshRenderer.MostBones}\n"
            + $"#define MostLamps {SurfacePass.MostLamps}\n{Read("common")}{Read(name)}";
        // GLSL wants #version ahead of all other code, so it goes on last, in front.
        return new(name, "#version 330\n#define VertexStage\n" + code, "#version 330\n" + code);
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderLibrary).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }
}
