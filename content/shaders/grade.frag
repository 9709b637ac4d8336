// Carries the picture of the world to its place, grading it on the way.
in vec2 uv;
out vec4 pixel;

uniform sampler2D picture;
uniform float saturation;
uniform float contrast;
uniform vec3 exposure;
uniform vec4 vignette;

void main()
{
    vec4 color = textureLod(picture, uv, 0.0);
    vec3 grey = vec3(dot(color.rgb, vec3(0.3, 0.59, 0.11)));
    vec3 graded = mix(grey, color.rgb, 1.0 + saturation) * (1.0 + exposure);
    graded += (graded - 0.5 * color.a) * contrast;
    vec2 fromCenter = uv * 2.0 - 1.0;
    vec4 corner = vignette * smoothstep(0.25, 1.6, dot(fromCenter, fromCenter));
    pixel = vec4(graded * (1.0 - corner.a) + corner.rgb * color.a, color.a);
}
