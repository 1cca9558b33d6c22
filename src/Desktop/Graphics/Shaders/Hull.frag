uniform vec4 Color;

out vec4 result;

void main()
{
    result = vec4(Color.rgb * Color.a, Color.a);
}
