layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform mat4 ViewProjection;

out vec4 tint;
out vec2 texel;

void main()
{
    gl_Position = ViewProjection * vec4(position, 0.0, 1.0);
    tint = vec4(color.rgb * color.a, color.a);
    texel = uv;
}
