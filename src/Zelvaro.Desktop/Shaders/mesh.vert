// settings: xy is how far the texture has drifted, z is -1 for a texture that lies upside down.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 finish;    // gloss, glow, the second bone's share
layout(location = 5) in vec4 bonePair;
layout(location = 6) in vec4 placeX;    // the rows of the instance's matrix
layout(location = 7) in vec4 placeY;
layout(location = 8) in vec4 placeZ;
layout(location = 9) in vec4 tint;

#ifdef SKINNED
uniform vec4 bones[3 * 32];
#endif

#ifndef DEPTH_ONLY
WITHIN out vec4 placeAndGloss;
WITHIN out vec4 normalAndGlow;
WITHIN out vec4 paint;
#endif
#ifdef TEXTURED
out vec2 texel;
#endif

void main()
{
#ifdef SKINNED
    ivec2 row = 3 * ivec2(bonePair.xy * 255.0 + 0.5);
    vec4 x = mix(bones[row.x], bones[row.y], finish.z);
    vec4 y = mix(bones[row.x + 1], bones[row.y + 1], finish.z);
    vec4 z = mix(bones[row.x + 2], bones[row.y + 2], finish.z);
#else
    vec4 x = placeX, y = placeY, z = placeZ;
#endif
    vec4 local = vec4(position, 1.0);
    vec3 world = vec3(dot(x, local), dot(y, local), dot(z, local));
    gl_Position = worldToClip * vec4(world, 1.0);

#ifndef DEPTH_ONLY
    // Dividing by the squared scale keeps normals upright on a stretched mesh.
    vec3 unscaled = normal / (x.xyz * x.xyz + y.xyz * y.xyz + z.xyz * z.xyz + 1e-12);
    // Whole-town coordinates lose too much precision on the way to the pixels at a triangle's edges, where the shadow map
    // would then be read at the wrong place and draw dark lines along the edges.
    placeAndGloss = vec4(world - eye.xyz, finish.x);
    normalAndGlow = vec4(normalize(vec3(dot(x.xyz, unscaled), dot(y.xyz, unscaled), dot(z.xyz, unscaled)) + 1e-9), finish.y);
    paint = color * tint;
#endif
#ifdef TEXTURED
    texel = vec2(uv.x, 0.5 + (uv.y - 0.5) * settings.z) + settings.xy;
#endif
}
