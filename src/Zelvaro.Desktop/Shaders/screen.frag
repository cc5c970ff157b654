// settings.z: 1 for a camera's picture, which lies upside down and is already multiplied by its alpha.
// settings.w: negative to favour the sharper of the texture's sizes.
in vec2 texel;
in vec4 paint;
out vec4 result;
uniform sampler2D picture;

void main()
{
    vec4 sampled = texture(picture, vec2(texel.x, mix(texel.y, 1.0 - texel.y, settings.z)), settings.w);
    result = vec4(sampled.rgb * mix(sampled.a, 1.0, settings.z) * paint.rgb, sampled.a) * paint.a;
}
