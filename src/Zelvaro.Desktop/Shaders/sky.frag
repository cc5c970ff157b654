in vec2 screen;
out vec4 result;
uniform sampler2D noiseMap;

void main()
{
    vec3 direction = normalize(viewForward.xyz + viewRight.xyz * screen.x + viewUp.xyz * screen.y);
    vec3 color = skyColor(direction);
    float sunward = max(dot(direction, toSun.xyz), 0.0);

    // The clouds lie on a shallow dome. One that is thinner towards the sun is lit; one that is thicker there is in its own shade.
    // Puffs add at most a quarter of 0.17, so where the body is too thin even for that the sky is clear and the rest is skipped.
    vec2 dome = direction.xz / (max(direction.y, 0.0) + 0.3) * 0.27, drift = toSun.w * vec2(0.0012, 0.0005);
    float body = textureLod(noiseMap, dome + drift, 0.0).r;
    float bare = 0.8 - 0.46 * zenith.w, cover = 0.0;
    if (body + 0.0425 > bare && direction.y > 0.03)
    {
        float sunnySide = textureLod(noiseMap, dome * 0.965 + drift + toSun.xz * 0.012, 0.0).r;
        float puffs = textureLod(noiseMap, direction.xz / (max(direction.y, 0.0) + 0.75) * 1.9 + drift * 2.0, 0.0).g - 0.75;
        float thickness = body + puffs * 0.17 - bare;
        float lit = smoothstep(-0.2, 1.0, 0.66 + (body - sunnySide) * 3.6 + puffs * 0.8 - thickness * 1.7);
        vec3 shade = mix(horizon.rgb, zenith.rgb, 0.2) * vec3(1.04, 0.93, 0.95);
        vec3 cloud = mix(shade, mix(sunsetGlow.rgb, vec3(1.0), 0.7 - 0.4 * sunward), lit);
        cover = smoothstep(0.0, 0.035, thickness) * smoothstep(0.03, 0.2, direction.y);
        color = mix(color, cloud, cover * 0.95);
    }
    color += (sunsetGlow.rgb * 0.4 * pow(sunward, 260.0) + smoothstep(0.9993, 0.9997, sunward)) * (1.0 - 0.6 * cover);

    // A little grain keeps the gradient from banding.
    result = vec4(color + (fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) / 255.0, 1.0);
}
