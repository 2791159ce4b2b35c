uniform sampler2DMS samples;
out vec4 pixel;

void main()
{
    // The film counts rows from the bottom, and the print from the top.
    ivec2 at = ivec2(gl_FragCoord.x, textureSize(samples).y - 1 - int(gl_FragCoord.y));
    pixel = (texelFetch(samples, at, 0) + texelFetch(samples, at, 1)
        + texelFetch(samples, at, 2) + texelFetch(samples, at, 3)) / 4.0;
}
