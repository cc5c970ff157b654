// Copies the finished scene, and with SMOOTH blurs each hard edge along itself. settings.xy: the size of a pixel, zw: of the picture.
in vec2 screen;
out vec4 result;
uniform sampler2D picture;

vec3 at(vec2 place) { return textureLod(picture, place, 0.0).rgb; }

float brightness(vec3 color) { return dot(color, vec3(0.3, 0.59, 0.11)); }

float brightnessBeside(int x, int y)
{
    return brightness(texelFetch(picture, clamp(ivec2(gl_FragCoord.xy) + ivec2(x, y), ivec2(0), ivec2(settings.zw) - 1), 0).rgb);
}

void main()
{
    vec3 color = texelFetch(picture, ivec2(gl_FragCoord.xy), 0).rgb;
#ifdef SMOOTH
    vec2 place = screen * 0.5 + 0.5;
    float lowLeft = brightnessBeside(-1, -1), highRight = brightnessBeside(1, 1);
    float lowRight = brightnessBeside(1, -1), highLeft = brightnessBeside(-1, 1);
    float darkest = min(min(lowLeft, lowRight), min(highLeft, highRight));
    float brightest = max(max(lowLeft, lowRight), max(highLeft, highRight));
    if (brightest - darkest > 0.06)
    {
        vec2 along = vec2(highLeft + highRight - lowLeft - lowRight, lowLeft + highLeft - lowRight - highRight);
        along = normalize(along + 1e-5);
        vec2 stride = along * clamp(0.4 / (min(abs(along.x), abs(along.y)) + 1e-3), 0.7, 1.5) * settings.xy;
        vec3 blurred = color * 0.3 + (at(place + stride) + at(place - stride)) * 0.35;
        color = brightness(blurred) < darkest || brightness(blurred) > brightest ? color : blurred;
    }
#endif
    result = vec4(color, 1.0);
}
