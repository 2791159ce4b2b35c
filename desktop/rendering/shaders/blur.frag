uniform sampler2D source;
out vec4 moments;

// Depths are blurred across into moments, and those are then blurred down.
vec4 momentsAt(int offset)
{
    ivec2 last = textureSize(source, 0) - 1;
#ifdef FROM_DEPTH
    float z = texelFetch(source, clamp(ivec2(gl_FragCoord.xy) + ivec2(offset, 0), ivec2(0), last), 0).r * 2.0 - 1.0;
    return vec4(z, z * z, z * z * z, z * z * z * z);
#else
    return texelFetch(source, clamp(ivec2(gl_FragCoord.xy) + ivec2(0, offset), ivec2(0), last), 0);
#endif
}

void main()
{
    moments = (16.0 * momentsAt(0)
        + 13.0 * (momentsAt(-1) + momentsAt(1))
        + 8.0 * (momentsAt(-2) + momentsAt(2))
        + 3.0 * (momentsAt(-3) + momentsAt(3))) / 64.0;
}
