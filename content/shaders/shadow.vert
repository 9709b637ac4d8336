// One quad per instance, lying on the ground and pushed a little away from the sun.

layout(location = 0) in vec4 blob; // centre, radius

uniform mat4 toClip;
uniform vec3 towardSun;

out vec2 corner;

void main()
{
    corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0;
    vec2 offset = (corner * 1.05 - towardSun.xz * 0.25) * blob.w;
    gl_Position = toClip * vec4(blob.xyz + vec3(offset.x, 0.02, offset.y), 1.0);
}
