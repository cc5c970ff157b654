// settings.w: the strength of the ripples.
WITHIN in vec4 placeAndGloss;   // the place is seen from the eye, whose small numbers keep their precision across a triangle
WITHIN in vec4 normalAndGlow;
WITHIN in vec4 paint;
out vec4 result;

#ifdef TEXTURED
in vec2 texel;
uniform sampler2D picture;
#endif

#ifdef HARD_EDGED
// A wall seen at a slant covers many texels along the street and few across it; one look-up would blur both ways as much as
// the long way needs. Up to four look-ups spread along the long way each take a shorter reach, so that the wares in a shop
// window and the lines of its frame stay sharp when seen along the street, and the spread covers the whole pixel, so that
// nothing shimmers as the view moves.
vec4 sharpAtAngles(vec2 at, vec2 alongX, vec2 alongY, vec2 size)
{
    vec2 inTexelsX = alongX * size, inTexelsY = alongY * size;
    bool xIsLong = dot(inTexelsX, inTexelsX) > dot(inTexelsY, inTexelsY);
    vec2 longWay = xIsLong ? alongX : alongY, shortWay = xIsLong ? alongY : alongX;
    float stretch = length(longWay * size) / max(length(shortWay * size), 1e-6);
    float taps = clamp(floor(stretch + 0.5), 1.0, 4.0);
    vec2 reach = longWay / taps;
    vec4 sum = vec4(0.0);
    for (float i = 0.5; i < taps; i += 1.0)
    {
        sum += textureGrad(picture, at + reach * (i - 0.5 * taps), reach, shortWay);
    }
    return sum / taps;
}
#endif

#ifdef RIPPLED
uniform sampler2D noiseMap;

vec3 rippled(vec3 normal, vec3 place)
{
    vec2 swell = texture(noiseMap, place.xz * vec2(0.017, 0.023) + toSun.w * vec2(0.011, 0.006)).ba;
    vec2 chop = texture(noiseMap, place.zx * vec2(0.071, 0.059) - toSun.w * vec2(0.013, 0.024)).ba;
    vec2 slope = (swell + chop - 1.0) * 0.3 * settings.w;
    return normalize(normal + vec3(slope.x, 0.0, slope.y));
}
#endif

#ifdef SHADOWED
uniform sampler2DShadow nearShadowMap;
uniform sampler2DShadow farShadowMap;

float filtered(sampler2DShadow map, vec3 at, float texelSize)
{
#ifdef QUICK
    vec3 reach = vec3(0.5, 0.5, 0.0) * texelSize;
    return 0.5 * (textureLod(map, at + reach, 0.0) + textureLod(map, at - reach, 0.0));
#else
    vec3 reach = vec3(0.9, 0.4, 0.0) * texelSize, across = vec3(-reach.y, reach.x, 0.0);
    return 0.25 * (textureLod(map, at + reach, 0.0) + textureLod(map, at - reach, 0.0)
        + textureLod(map, at + across, 0.0) + textureLod(map, at - across, 0.0));
#endif
}

// Each look-up starts a little off the surface, so that the surface does not shade itself.
float sunReaching(vec3 place, vec3 normal)
{
    vec3 near = (worldToNearShadow * vec4(place + normal * shadowTexel.x * 1.8, 1.0)).xyz;
    vec3 offCenter = abs(near - 0.5);
    float farShare = smoothstep(0.42, 0.49, max(max(offCenter.x, offCenter.y), offCenter.z));
    float light = 0.0;
    if (farShare < 1.0) light = filtered(nearShadowMap, near, shadowTexel.z);
    if (farShare > 0.0)
    {
        vec3 far = (worldToFarShadow * vec4(place + normal * shadowTexel.y * 1.5, 1.0)).xyz;
        offCenter = abs(far - 0.5);
        float outside = smoothstep(0.45, 0.5, max(max(offCenter.x, offCenter.y), offCenter.z));
        light = mix(light, max(filtered(farShadowMap, far, shadowTexel.w), outside), farShare);
    }
    return light;
}
#endif

vec3 ambientLight(vec3 place, vec3 normal)
{
    vec3 light = mix(groundLight.rgb, skyLight.rgb, normal.y * 0.5 + 0.5);

    // Shapes keep their form even in shadow, and what stands on the ground darkens towards it.
    float upright = 1.0 - max(normal.y, 0.0);
    float sides = 1.08 + 0.3 * min(normal.y, 0.3) + 0.2 * dot(normal.xz, vec2(toSun.z, -toSun.x)) + 0.05 * dot(normal.xz, toSun.xz);
    return light * (sides - 0.22 * upright / (1.0 + 0.5 * place.y * place.y));
}

vec3 pointLight(vec3 place, vec3 normal)
{
    vec3 light = vec3(0.0);
    for (int i = 0; i < int(haze.z); i++)
    {
        vec3 offset = pointLights[2 * i].xyz - place;
        float squared = dot(offset, offset) + 1e-4;
        float reach = max(1.0 - squared * pointLights[2 * i].w, 0.0);
        float facing = max(dot(normal, offset) * inversesqrt(squared) * 0.8 + 0.2, 0.0);
        light += pointLights[2 * i + 1].rgb * (reach * reach * reach * facing);
    }
    return light;
}

void main()
{
    vec3 place = placeAndGloss.xyz + eye.xyz;
    float gloss = placeAndGloss.w;
    vec4 color = paint;
#ifdef TEXTURED
#ifdef HARD_EDGED
    // Up close, the blend between two texels is squeezed into a pixel or two, or a third of a texel where that is wider, so
    // that flat colours keep crisp edges without the steps of single texels showing.
    vec2 size = vec2(textureSize(picture, 0));
    vec2 at = texel * size - 0.5;
    vec2 whole = floor(at);
    vec2 blend = clamp(fwidth(at) * 1.5, vec2(0.33), vec2(1.0));
    vec2 part = clamp((at - whole - 0.5) / blend + 0.5, 0.0, 1.0);
    vec4 sampled = sharpAtAngles((whole + part + 0.5) / size, dFdx(texel), dFdy(texel), size);
#else
    vec4 sampled = texture(picture, texel);
#endif
#ifdef GLOSS_FROM_ALPHA
    gloss = max(gloss, 1.0 - 2.0 * sampled.a);
    color.rgb = mix(vec3(1.0), color.rgb, max(2.0 * sampled.a - 1.0, 0.0));
    sampled.a = 1.0;
#endif
    color *= sampled;
#endif
#ifdef CUTOUT
    if (color.a < 0.5) discard;
#endif
#ifdef DITHERED
    // What fades away, such as the hero right in front of the camera, thins out in a fine even scatter of pixels.
    if (paint.a < fract(52.9829189 * fract(dot(gl_FragCoord.xy, vec2(0.06711056, 0.00583715))))) discard;
#endif
#ifndef BLENDED
    color.a = 1.0;
#endif

    vec3 ray = placeAndGloss.xyz;
    float range = length(ray);
    ray = mix(ray / range, viewForward.xyz, eye.w);

#ifdef LIT
    vec3 normal = normalize(normalAndGlow.xyz);
#ifdef TWO_SIDED
    normal = gl_FrontFacing ? normal : -normal;
#endif
    float facing = max(dot(normal, toSun.xyz), 0.0);
    float sun = min(facing * 12.0, 1.0);
#ifdef SHADOWED
    if (facing > 0.0) sun *= sunReaching(place, normal);
#endif
#ifdef RIPPLED
    normal = rippled(normal, place);
    facing = max(dot(normal, toSun.xyz), 0.0);
#endif

    // The curve lifts the ground, which a low sun only grazes, without burning out the walls that face it.
    vec3 albedo = toLinear(color.rgb);
    vec3 light = ambientLight(place, normal) + sunLight.rgb * (sun * facing * (1.6 - 0.75 * facing)) + pointLight(place, normal);
#ifdef SKINNED
    // People get a little more light, and a rim of it, so that they stand out from a shaded street.
    float rim = 1.0 - abs(dot(ray, normal));
    light += groundLight.rgb * 0.4 * (1.0 - sun * facing);
    light = light * albedo + skyLight.rgb * (albedo + 0.1) * rim * rim * rim * max(normal.y + 0.6, 0.0);
#else
    light *= albedo;
#endif

    if (gloss > 0.01)
    {
        vec3 mirrored = reflect(ray, normal);
#ifdef RIPPLED
        mirrored.y = abs(mirrored.y) + 0.04;
#endif
        float grazing = 1.0 - abs(dot(ray, normal));
        grazing *= grazing;
        float mirror = gloss * gloss * (0.11 + 0.6 * grazing * grazing);
        vec3 surroundings = mix(groundLight.rgb * 0.45, toLinear(skyColor(mirrored)), smoothstep(-0.22, 0.04, mirrored.y));
        float tightness = 6.0 + 150.0 * gloss * gloss * gloss;
        float highlight = max(1.0 - (1.0 - dot(mirrored, toSun.xyz)) * tightness * 0.25, 0.0);
        highlight *= highlight;
        highlight *= highlight * sun * gloss * (0.12 + gloss * gloss);
        vec3 reflection = surroundings * mirror + sunLight.rgb * highlight;

        // Glass reflects as much however clear it is, so it grows more opaque where it does.
        float body = color.a * (1.0 - mirror);
        color.a = min(body + mirror + highlight * (1.0 - body), 1.0);
        light = (light * body + reflection) / max(color.a, 1e-3);
    }
    color.rgb = mix(toScreen(light), color.rgb * 1.08, normalAndGlow.w);
#endif

    float thinned = range * haze.x;
    float hazy = mix(thinned / (1.0 + thinned), 1.0, smoothstep(0.68, 0.99, range * haze.y));
#ifdef ADDITIVE
    result = vec4(color.rgb * color.a * (1.0 - hazy), 0.0);
#else
    result = vec4(mix(color.rgb, skyColor(ray), hazy) * color.a, color.a);
#endif
}
