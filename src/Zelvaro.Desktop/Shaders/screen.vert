// settings.xy: the size of the target in pixels.
layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

out vec2 texel;
out vec4 paint;

void main()
{
    texel = uv;
    paint = color;
    gl_Position = vec4(position / settings.xy * 2.0 - 1.0, 0.0, 1.0);
}
