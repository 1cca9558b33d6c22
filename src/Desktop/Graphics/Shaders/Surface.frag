uniform sampler2D Picture, LightMap;
uniform vec4 Wash, Lit, Shade, Rim, ToSun, Mask, MaskColor;
uniform float Gloss, Coverage, LightMapHeight;

in vec4 tint;
in vec2 texel;
in float facingSun;
in vec3 facing, toEye;
in vec3 mapPoint;
in vec2 fromMask;

out vec4 result;

void main()
{
    vec4 surface = tint;
#ifdef TEXTURED
    surface *= texture(Picture, texel);
#endif
#ifdef WASHED
    surface.rgb = mix(surface.rgb, Wash.rgb * surface.a, Wash.a);
#endif
#ifdef LIT
    float sun = smoothstep(-0.02, 0.26, facingSun);
    vec3 ambient = vec3(1.0);
#ifdef MAPPED
    vec4 map = texture(LightMap, mapPoint.xy);
    float height = mapPoint.z * LightMapHeight;
    sun *= 1.0 - 0.9 * map.r * clamp((map.g * LightMapHeight - height - 0.05) * 4.0, 0.0, 1.0);
    float contact = map.b * clamp(1.0 - abs(height) * 2.5, 0.0, 1.0);
    ambient = 1.0 - contact * vec3(0.30, 0.34, 0.22) - (1.0 - map.a) * vec3(1.0, 0.92, 0.5);
#endif
    // Shade deepens a colour as well as cooling it, or warm walls would turn to mud and grass to grey.
    vec3 shaded = surface.rgb * Shade.rgb * (0.84 + 0.16 * surface.rgb);
    shaded.b += 0.14 * (surface.a - surface.b) * surface.g * (1.0 - surface.r * 0.6);
    surface.rgb = mix(shaded, surface.rgb * Lit.rgb, sun) * ambient;
#endif
#ifdef SHINY
    vec3 n = normalize(facing);
    surface.rgb += surface.a * Gloss * 0.55 * smoothstep(0.965, 0.985, dot(n, normalize(toEye + ToSun.xyz * 2.0)));
    surface = mix(surface, vec4(Rim.rgb, 1.0), Rim.a * smoothstep(0.35, 0.85, 1.0 - abs(dot(n, toEye))));
#endif
#ifdef MASKED
    float inside = Mask.w - length(fromMask);
    vec3 scanned = MaskColor.rgb * (0.35 + dot(surface.rgb, vec3(0.3))) + clamp(0.7 - inside * 2.5, 0.0, 1.0);
    surface.rgb = mix(surface.rgb, scanned * surface.a, MaskColor.a * clamp(inside * 20.0, 0.0, 1.0));
#endif
    result = vec4(surface.rgb, surface.a * Coverage);
}
