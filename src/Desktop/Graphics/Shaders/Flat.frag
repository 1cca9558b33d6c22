uniform sampler2D Picture;

in vec4 tint;
in vec2 texel;

out vec4 result;

void main()
{
#ifdef TEXTURED
    result = tint * texture(Picture, texel);
#else
    result = tint;
#endif
}
