// Put in front of every shader. The block mirrors ViewUniforms.cs.
const int MAX_LIGHTS = 6;

layout(std140) uniform View
{
    mat4 worldToClip;
    mat4 worldToNearShadow;
    mat4 worldToFarShadow;
    vec4 eye;           // w: 1 for a parallel view
    vec4 viewRight;     // right and up reach the view's border at a depth of one
    vec4 viewUp;
    vec4 viewForward;
    vec4 toSun;         // w: seconds
    vec4 sunLight;      // the three lights are linear
    vec4 skyLight;
    vec4 groundLight;
    vec4 zenith;        // the sky's colours are as on screen; w: cloud cover
    vec4 horizon;
    vec4 sunsetGlow;
    vec4 haze;          // x: 1 / half distance, y: 1 / far limit, z: number of point lights
    vec4 shadowTexel;   // xy: near and far, in metres; zw: the same as a fraction of the map
    vec4 pointLights[2 * MAX_LIGHTS];   // position and 1 / range squared, then colour
};

uniform vec4 settings;

// With multisampling, values must not be taken from beyond a thin triangle's edge.
#ifdef QUICK
#define WITHIN
#else
#define WITHIN centroid
#endif

// Squaring stands in for the sRGB curve: close enough, and far cheaper on a software renderer.
vec3 toLinear(vec3 color) { return color * color; }

// Leaves the middle tones as they were authored and rolls highlights off, partly all channels alike so that sunlit walls stay warm.
vec3 toScreen(vec3 light)
{
    vec4 both = vec4(light, max(max(light.r, light.g), max(light.b, 1e-4))), excess = max(both - 0.6, 0.0);
    vec4 rolled = min(both, 0.6) + 0.5 * excess / (excess + 0.5);
    return sqrt(max(mix(rolled.rgb, light * (rolled.w / both.w), 0.45), 0.0));
}

// The cloudless sky in a direction. Haze and reflections take their colour from it too, so all three agree.
vec3 skyColor(vec3 direction)
{
    float sunward = dot(direction, toSun.xyz) * 0.5 + 0.5;
    sunward *= sunward;
    float low = 1.0 - max(direction.y, 0.0);
    low *= low;
    low *= low;
    vec3 color = mix(zenith.rgb, horizon.rgb, low * 0.9 + 0.1 * sqrt(low));
    float halo = sunward * sunward;
    halo *= halo;
    return mix(color, sunsetGlow.rgb, min((sunward * 0.85 + 0.38 * low) * low + 0.4 * halo * halo * halo, 1.0)) + 0.07 * halo * (1.0 - low);
}
