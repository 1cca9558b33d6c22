layout(location = 0) in vec3 position;
layout(location = 4) in vec3 outward;

uniform mat4 World, NormalMatrix, ViewProjection;
uniform vec4 Eye, Ahead;

// The line's width, in metres at one metre from the eye, and the height of the model's lowest point.
uniform float Line, Ground;

void main()
{
    vec3 world = (World * vec4(position, 1.0)).xyz;
    vec3 ray = world - Eye.xyz;
    float depth = max(dot(ray, Ahead.xyz), 0.0);

    // Outwards as the picture shows it, so that the line is equally wide everywhere.
    vec3 direction = mat3(NormalMatrix) * outward;
    direction = direction * depth - ray * dot(direction, Ahead.xyz);
    ray += direction * inversesqrt(max(dot(direction, direction), 1e-30)) * Line * depth;

    // Sliding along the ray moves nothing in the picture. The hull stands a little behind the model, or it would poke through
    // thin ones, but it stays out of whatever the model stands on, a thin rug included.
    float slide = 1.0 + Line * 2.0;
    float drop = Ground + 0.004 - Eye.y;
    if (ray.y * slide < drop && drop < 0.0)
        slide = max(drop / ray.y, 1.0 - Line * 8.0);
    gl_Position = ViewProjection * vec4(Eye.xyz + ray * slide, 1.0);
}
