in vec2 screen;
out vec4 result;
uniform sampler2D noiseMap;

float cloudAt(vec2 place)
{
    return textureLod(noiseMap, place, 0.0).r * 0.89 + textureLod(noiseMap, place * 2.9 - toSun.w * 0.002, 0.0).g * 0.11;
}

void main()
{
    vec3 direction = normalize(viewForward.xyz + viewRight.xyz * screen.x + viewUp.xyz * screen.y);
    vec3 color = skyColor(direction);
    float sunward = max(dot(direction, toSun.xyz), 0.0);

    // The clouds lie on a shallow dome. One that is thinner towards the sun is lit; one that is thicker there is in its own shade.
    vec2 place = direction.xz / (max(direction.y, 0.0) + 0.25) * 0.24 + toSun.w * vec2(0.0012, 0.0005);
    float edge = 0.76 - 0.46 * zenith.w;
    float thickness = cloudAt(place) - edge;
    float towardsSun = cloudAt(place * 0.985 + toSun.xz * 0.012) - edge;
    float lit = clamp(0.78 + (thickness - towardsSun) * 7.0 - thickness * 1.7, 0.0, 1.0);
    vec3 shade = mix(horizon.rgb, zenith.rgb, 0.22) * vec3(1.02, 0.92, 0.94);
    vec3 cloud = mix(shade, mix(sunsetGlow.rgb, vec3(1.0), 0.62 - 0.4 * sunward), lit);
    float cover = smoothstep(0.0, 0.075, thickness) * smoothstep(0.02, 0.2, direction.y);
    color = mix(color, cloud, cover * 0.95);
    color += (sunsetGlow.rgb * 0.4 * pow(sunward, 260.0) + smoothstep(0.9993, 0.9997, sunward)) * (1.0 - 0.6 * cover);

    // A little grain keeps the gradient from banding.
    result = vec4(color + (fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) / 255.0, 1.0);
}
