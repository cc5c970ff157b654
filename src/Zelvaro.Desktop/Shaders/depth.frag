#ifdef TEXTURED
in vec2 texel;
uniform sampler2D picture;
#endif

void main()
{
#ifdef TEXTURED
    if (texture(picture, texel).a < 0.5) discard;
#endif
}
