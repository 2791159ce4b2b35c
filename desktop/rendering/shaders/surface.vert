layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec2 uv;

uniform mat4 toClip;
uniform vec4 tint;
out vec4 paint;

#ifdef TEXTURED
out vec2 texturePoint;
#endif

#ifdef LIT
uniform mat4 toWorld;
uniform mat4 normalToWorld;
uniform mat4 toShadow;
uniform vec3 shadowOffset;
out vec3 facing;
out vec3 shadowPoint;
#endif

#ifdef GLOSSY
uniform vec3 eye;
uniform vec3 toSun;
out vec3 halfway;
#endif

void main()
{
    gl_Position = toClip * vec4(position, 1.0);
    paint = colour * tint;
#ifdef TEXTURED
    texturePoint = uv;
#endif
#ifdef LIT
    vec3 world = (toWorld * vec4(position, 1.0)).xyz;
    facing = mat3(normalToWorld) * normal;
    facing *= inversesqrt(max(dot(facing, facing), 1e-20));

    // Looked up a little way off the surface, which would otherwise shade itself.
    shadowPoint = (toShadow * vec4(world + facing * shadowOffset, 1.0)).xyz;
    shadowPoint.xy = shadowPoint.xy * 0.5 + 0.5;
#endif
#ifdef GLOSSY
    halfway = normalize(eye - world) + toSun;
#endif
}
