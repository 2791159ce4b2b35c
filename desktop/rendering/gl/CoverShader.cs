using Silk.NET.OpenGL;

namespace Tazzle.Desktop;

/// <summary>A fragment shader that runs for every pixel of the viewport.</summary>
internal sealed class CoverShader(GL gl, string name, params string[] features) : IDisposable
{
    private readonly uint _noVertices = gl.GenVertexArray();

    public ShaderProgram Program { get; } = new(gl, "cover.vert", $"{name}.frag", features);

    /// <summary>The program must be in use.</summary>
    public void Draw()
    {
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        Program.Dispose();
        gl.DeleteVertexArray(_noVertices);
    }
}
