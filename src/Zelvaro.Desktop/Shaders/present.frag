// Copies the finished scene, and with SMOOTH blurs each hard edge along itself. settings.xy: the size of a pixel.
in vec2 screen;
out vec4 result;
uniform sampler2D picture;

vec3 at(vec2 place) { return textureLod(picture, place, 0.0).rgb; }

float brightness(vec3 color) { return dot(color, vec3(0.3, 0.59, 0.11)); }

void main()
{
    vec3 color = texelFetch(picture, ivec2(gl_FragCoord.xy), 0).rgb;
#ifdef SMOOTH
    vec2 place = screen * 0.5 + 0.5, corner = settings.xy * 0.5;
    float lowLeft = brightness(at(place - corner)), highRight = brightness(at(place + corner));
    float lowRight = brightness(at(place + vec2(corner.x, -corner.y))), highLeft = brightness(at(place - vec2(corner.x, -corner.y)));
    float darkest = min(min(lowLeft, lowRight), min(highLeft, highRight));
    float brightest = max(max(lowLeft, lowRight), max(highLeft, highRight));
    if (brightest - darkest > 0.035)
    {
        vec2 along = vec2(highLeft + highRight - lowLeft - lowRight, lowLeft + highLeft - lowRight - highRight);
        along = normalize(along + 1e-5);
        vec2 stride = clamp(along / (min(abs(along.x), abs(along.y)) * 6.0 + 1e-3), -2.0, 2.0) * settings.xy;
        vec3 narrow = (at(place + along * corner) + at(place - along * corner)) * 0.5;
        vec3 wide = narrow * 0.5 + (at(place + stride) + at(place - stride)) * 0.25;
        color = brightness(wide) < darkest || brightness(wide) > brightest ? narrow : wide;
    }
#endif
    result = vec4(color, 1.0);
}
