layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

uniform mat4 World, NormalMatrix, ViewProjection, ToLightMap;
uniform vec4 Color, Eye, ToSun, UvOffset, LightMapScaleOffset, Mask;
uniform float Scenery, LightWrap;

out vec4 tint;
out vec2 texel;
out float facingSun;
out vec3 facing, toEye;
out vec3 mapPoint;
out vec2 fromMask;

void main()
{
    vec4 world = World * vec4(position, 1.0);
    gl_Position = ViewProjection * world;
    tint = color * Color;
    tint.rgb *= tint.a;
#ifdef TEXTURED
    texel = uv + UvOffset.xy;
#endif
#ifdef LIT
    vec3 n = mat3(NormalMatrix) * normal;
    n *= inversesqrt(max(dot(n, n), 1e-30));
    facingSun = dot(n, ToSun.xyz) - 0.2 * (1.0 - Scenery) + LightWrap;
    // A little more than two tones, so that two faces of a box on the same side of the light still differ.
    // Scenery that faces away from the sun gets light back from the room.
    tint.rgb *= 0.9 + 0.12 * clamp(facingSun, 0.0, 1.0) + Scenery * (0.2 * clamp(-facingSun, 0.0, 0.55) - 0.03 * n.x * n.x);
#endif
#ifdef SHINY
    facing = n;
    toEye = normalize(Eye.xyz - world.xyz);
#endif
#ifdef MAPPED
    mapPoint = (ToLightMap * vec4(world.xyz + vec3(n.x, 0.0, n.z) * 0.04, 1.0)).xzy;
    mapPoint.xy = mapPoint.xy * LightMapScaleOffset.xy + LightMapScaleOffset.zw;
#endif
#ifdef MASKED
    fromMask = world.xz - Mask.xz;
#endif
}
