in vec2 uv;
in vec4 tint;
flat in float grey;

uniform sampler2D picture;

out vec4 result;

const vec3 luminance = vec3(0.299, 0.587, 0.114);

void main()
{
    vec4 color = texture(picture, uv) * tint;
    result = vec4(mix(color.rgb, vec3(dot(color.rgb, luminance)), grey), color.a);
}
