/*
 * Compiles one embedded source into a vertex and a fragment stage, with features switched on by
 * defines. The constructor attaches both stages, links, and points each sampler at its texture
 * unit. Afterwards call Use before Set, because Set writes to whichever program is current.
 */
using System.Text;

namespace Quennoby.Desktop;

/// <summary>What a shader is compiled with. Each is defined in capitals, so that a pixel pays only for what it shows.</summary>
[Flags]
internal enum Features
{
    None = 0,
    Textured = 1,
    GlowTextured = 2,
    Cutout = 4,
    Blended = 8,
    Lit = 16,
    Shiny = 32,
    Shadowed = 64,
    SoftShadows = 128,
    Lamps = 256,
    TwoSided = 512,
    SmoothEdges = 1024,
    MotionBlur = 2048,
}

/// <summary>One of the files in the Shaders folder, compiled. Its own uniforms are one array of vectors named <c>values</c>.</summary>
internal sealed unsafe class Shader : IDisposable
{
    private readonly uint program = Gl.CreateProgram();
    private readonly int values;

    public Shader(string file, Features features)
    {
        // None is zero, so it never passes the test. Textured | Lit yields TEXTURED and LIT.
        var defines = Enum.GetValues<Features>().Where(one => (features & one) != 0).Select(one => $"{one}".ToUpperInvariant());
        var source = string.Concat(defines.Select(name => $"#define {name}\n")) + Read("view") + Read(file);
        // Both stages share the source; PASSED turns the same declarations into outputs here and
        // inputs below.
        Attach(Gl.VertexShader, "#define VERTEX\n#define PASSED out\n" + source);
        Attach(Gl.FragmentShader, "#define PASSED in\n" + source);
        Link($"{file} ({features})");

        Gl.UseProgram(program);
        // A sampler this variant doesn't use has location -1, and setting it does nothing.
        foreach (var sampler in Enum.GetValues<Sampler>()) Gl.Uniform1i(Locate($"{sampler}"), (int)sampler);
        values = Locate(nameof(values));
    }

    public void Use() => Gl.UseProgram(program);

    public void Set(params ReadOnlySpan<Vector4> vectors)
    {
        fixed (Vector4* first = vectors) Gl.Uniform4fv(values, vectors.Length, first);
    }

    public void Dispose() => Gl.DeleteProgram(program);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private void Attach(int stage, string source)
    {
        var part = Gl.CreateShader(stage);
        // The version line must precede the defines, so it is added last. The zero byte ends the
        // text, since no length is passed.
        fixed (byte* text = Encoding.UTF8.GetBytes($"#version 330 core\n{source}\0")) Gl.ShaderSource(part, 1, &text, null);
        Gl.CompileShader(part);
        Gl.AttachShader(program, part);
        // An attached shader is only marked here and goes away with the program.
        Gl.DeleteShader(part);
    }

    private void Link(string title)
    {
        const int Room = 2048;
        int linked, length;
        Gl.LinkProgram(program);
        Gl.GetProgramiv(program, Gl.LinkStatus, &linked);
        // A stage that failed to compile also fails the link, so this one check covers both.
        if (linked != 0) return;
        var reason = stackalloc byte[Room];
        Gl.GetProgramInfoLog(program, Room, &length, reason);
        throw new InvalidOperationException($"The shader {title} does not compile: {Encoding.UTF8.GetString(reason, length)}");
    }

    private int Locate(string uniform)
    {
        fixed (byte* name = Encoding.UTF8.GetBytes(uniform + '\0')) return Gl.GetUniformLocation(program, name);
    }
}
