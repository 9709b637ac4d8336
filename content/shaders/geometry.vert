layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform mat4 toClip;

out vec2 texel;
out vec4 shade;

void main()
{
    texel = uv;
    shade = vec4(color.rgb * color.a, color.a);
    gl_Position = toClip * vec4(position, 1.0);
}
