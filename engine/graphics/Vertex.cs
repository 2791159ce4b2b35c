using System.Runtime.InteropServices;

namespace Tazzle.Engine;

/// <param name="Uv">From (0, 0) at a texture's top left to (1, 1) at its bottom right.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Colour Colour, Vector2 Uv = default);
