/*
 * Builds a program from two embedded sources and sets its uniforms by name. The constructor
 * compiles both shaders, links them and assigns the texture units; a failed build is thrown with
 * the driver's log. The Set methods write to whichever program is in use, so Use must come first.
 */
using System.Numerics;
using System.Text;

namespace Engine.Raylib;

/// <summary>A compiled pair of shaders from <c>Shaders/</c>, with some features switched on by definitions.</summary>
internal sealed unsafe class ShaderProgram
{
    public const int PictureUnit = 0;
    public const int SecondUnit = 1;
    private const int LogLength = 4096;

    private readonly uint program = Gl.CreateProgram();
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string name, IEnumerable<string> features)
    {
        // OpenGL wants the version ahead of all other code, so the definitions follow it.
        var header = "#version 330\n" + string.Concat(features.Select(feature => $"#define {feature}\n"));
        Attach(Gl.VertexShader, header + Read(name + ".vert"));
        Attach(Gl.FragmentShader, header + Read(name + ".frag"));
        Gl.LinkProgram(program);
        Check(program, Gl.LinkStatus, Gl.GetProgramiv, Gl.GetProgramInfoLog);

        Use();
        Gl.Uniform1i(Locate("picture"), PictureUnit);
        // The two samplers can share a unit, because the painters combine Fog with the quad
        // shaders and the shadow features with the mesh shaders.
        Gl.Uniform1i(Locate("shadowMap"), SecondUnit);
        Gl.Uniform1i(Locate("fogMask"), SecondUnit);
    }

    public void Use() => Gl.UseProgram(program);

    public void Set(string name, Vector4 value) => Gl.Uniform4fv(Locate(name), 1, &value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* start = values)
            Gl.Uniform4fv(Locate(name), values.Length, start);
    }

    /// <summary>
    /// System.Numerics stores matrices row by row for row vectors. OpenGL reads the same numbers
    /// column by column, which amounts to the transposed matrix that column vectors need, so the
    /// transpose flag stays 0.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4fv(Locate(name), 1, 0, &value);

    private int Locate(string name)
    {
        if (locations.TryGetValue(name, out var location))
            return location;

        // The -1 of a name that the program does not use is stored too, so it is not looked up
        // again.
        fixed (byte* text = Encoding.ASCII.GetBytes(name + '\0'))
            return locations[name] = Gl.GetUniformLocation(program, text);
    }

    private void Attach(uint kind, string source)
    {
        var shader = Gl.CreateShader(kind);
        var bytes = Encoding.ASCII.GetBytes(source);
        var length = bytes.Length;
        fixed (byte* text = bytes)
            Gl.ShaderSource(shader, 1, &text, &length);
        Gl.CompileShader(shader);
        Check(shader, Gl.CompileStatus, Gl.GetShaderiv, Gl.GetShaderInfoLog);
        Gl.AttachShader(program, shader);
        // Only marks the shader for deletion; it lives on while it is attached to the program.
        Gl.DeleteShader(shader);
    }

    private static void Check(
        uint name,
        uint status,
        delegate* unmanaged<uint, uint, int*, void> query,
        delegate* unmanaged<uint, int, int*, sbyte*, void> readLog
    )
    {
        int succeeded;
        query(name, status, &succeeded);
        if (succeeded != 0)
            return;

        var log = stackalloc sbyte[LogLength];
        readLog(name, LogLength, null, log);
        throw new InvalidOperationException($"A shader does not build: {new string(log)}");
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
