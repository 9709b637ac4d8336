// The result multiplies what is already there.

in vec2 corner;
out vec4 pixel;

uniform vec3 shadow;

void main()
{
    pixel = vec4(mix(vec3(1.0), shadow * 0.85, 1.0 - smoothstep(0.25, 1.0, dot(corner, corner))), 1.0);
}
