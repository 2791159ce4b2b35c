/*
 * Builds an OpenGL program from two embedded shader sources and sets its uniforms by name. The
 * constructor puts the same header before both sources, compiles each, links them, and throws with
 * the driver's log if a step fails. Call Use before Set, because glUniform writes to whichever
 * program is current.
 */
using Silk.NET.OpenGL;

namespace Tazzle.Desktop;

/// <summary>A pair of the files under <c>shaders/</c>, compiled with some of their features switched on.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _uniforms = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params string[] features)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        // GLSL wants #version ahead of any other code, so the shader files must not carry their
        // own. The feature FROM_DEPTH becomes the line "#define FROM_DEPTH" in both shaders.
        string header = "#version 330 core\n" + string.Concat(features.Select(feature => $"#define {feature}\n"));
        Attach(ShaderType.VertexShader, header, vertexFile);
        Attach(ShaderType.FragmentShader, header, fragmentFile);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{fragmentFile} does not link: {gl.GetProgramInfoLog(_handle)}");
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string uniform, int value) => _gl.Uniform1(Find(uniform), value);

    public void Set(string uniform, float value) => _gl.Uniform1(Find(uniform), value);

    public void Set(string uniform, Vector2 value) => _gl.Uniform2(Find(uniform), value);

    public void Set(string uniform, Vector3 value) => _gl.Uniform3(Find(uniform), value);

    public void Set(string uniform, Vector4 value) => _gl.Uniform4(Find(uniform), value);

    /// <summary>
    /// Sent untransposed, so the rows of Matrix4x4 become GLSL's columns: a shader writes matrix *
    /// vector where C# has vector * matrix.
    /// </summary>
    public void Set(string uniform, Matrix4x4 value) => _gl.UniformMatrix4(Find(uniform), 1, false, (float*)&value);

    public void Dispose() => _gl.DeleteProgram(_handle);

    /// <summary>
    /// A name that the linked program does not use gives -1, which is cached too; OpenGL silently
    /// ignores a value set there.
    /// </summary>
    private int Find(string uniform)
    {
        if (!_uniforms.TryGetValue(uniform, out int location))
            _uniforms[uniform] = location = _gl.GetUniformLocation(_handle, uniform);

        return location;
    }

    private void Attach(ShaderType type, string header, string file)
    {
        var stream = typeof(ShaderProgram).Assembly.GetManifestResourceStream($"shaders/{file}")!;
        using var source = new StreamReader(stream);
        uint shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, header + source.ReadToEnd());
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(_handle, shader);
        // This only marks the shader: OpenGL keeps it for as long as it is attached to the
        // program.
        _gl.DeleteShader(shader);
    }
}
