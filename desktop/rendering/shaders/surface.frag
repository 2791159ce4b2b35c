in vec4 paint;
out vec4 pixel;

#ifdef TEXTURED
uniform sampler2D picture;
in vec2 texturePoint;
#endif

#ifdef GLOSSY
uniform float gloss;
in vec3 halfway;
#endif

#ifdef LIT
uniform vec3 toSun;
uniform vec3 sun;
uniform vec3 sky;
uniform vec3 bounce;
uniform sampler2D shadowMoments;
in vec3 facing;
in vec3 shadowPoint;

// The least share of the blurred depths that can lie before this point, given their first four moments.
// The method is from Peters and Klein, "Moment Shadow Mapping" (2015).
float shade()
{
    vec4 b = mix(textureLod(shadowMoments, shadowPoint.xy, 0.0), vec4(0.0, 0.375, 0.0, 0.375), 2e-6);
    float z = clamp(shadowPoint.z, -1.0, 0.98);

    float variance = b.y - b.x * b.x;
    float skew = b.z - b.x * b.y;
    float slope = skew / variance;
    float c2 = (z * z - b.y - slope * (z - b.x)) / (b.w - b.y * b.y - skew * slope);
    float c1 = (z - b.x) / variance - slope * c2;
    float c0 = 1.0 - c1 * b.x - c2 * b.y;

    float middle = -0.5 * c1 / c2;
    float spread = sqrt(max(middle * middle - c0 / c2, 0.0));
    float near = middle - spread;
    float far = middle + spread;
    float share = far < z ? 1.0 + (near * far - b.x * (near + far) + b.y) / ((far - z) * (z - near))
        : near < z ? (far * z - b.x * (far + z) + b.y) / ((far - near) * (z - near))
        : 0.0;

    // Trimming the ends hides what the estimate leaks either way.
    return clamp((share - 0.03) / 0.9, 0.0, 1.0);
}
#endif

// Everything leaves with its alpha multiplied in, as the textures come.
void main()
{
    pixel = vec4(paint.rgb * paint.a, paint.a);
#ifdef TEXTURED
    pixel *= texture(picture, texturePoint);
#endif
#ifdef LIT
    vec3 normal = facing * inversesqrt(max(dot(facing, facing), 1e-20));
    float sunshine = max(dot(normal, toSun), 0.0) * (1.0 - shade());
    pixel.rgb *= mix(bounce, sky, normal.y * 0.5 + 0.5) + sun * sunshine;
#endif
#ifdef GLOSSY
    pixel.rgb += gloss * 0.6 * sunshine * pixel.a * pow(max(dot(normal, normalize(halfway)), 0.0), 40.0);
#endif
}
