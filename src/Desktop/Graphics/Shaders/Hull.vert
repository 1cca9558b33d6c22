layout(location = 0) in vec3 position;
layout(location = 4) in vec3 outward;

uniform mat4 World, NormalMatrix, ViewProjection;
uniform vec4 Eye;

// The picture's width and height, the line's width in pixels, and the metres that a pixel spans one metre from the eye.
uniform vec4 Line;

void main()
{
    vec3 world = (World * vec4(position, 1.0)).xyz;

    // The hull stands a little behind the model, or it would poke through thin ones.
    world += (world - Eye.xyz) * Line.z * Line.w * 2.0;
    vec4 clip = ViewProjection * vec4(world, 1.0);
    vec4 along = ViewProjection * vec4(mat3(NormalMatrix) * outward, 0.0);
    vec2 direction = (along.xy * clip.w - clip.xy * along.w) * Line.xy;
    direction *= inversesqrt(max(dot(direction, direction), 1e-30));
    clip.xy += direction * Line.z * 2.0 / Line.xy * max(clip.w, 0.0);
    gl_Position = clip;
}
