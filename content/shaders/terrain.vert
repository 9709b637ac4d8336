layout(location = 0) in vec3 position;
layout(location = 2) in vec4 color;

uniform mat4 toClip;

out vec2 ground;
flat out float facet;

void main()
{
    ground = position.xz;
    facet = color.r * 2.0;
    gl_Position = toClip * vec4(position, 1.0);
}
