// Carries the picture of the world to its place, smoothing its edges and grading it on the way.

in vec2 uv;
out vec4 pixel;

uniform sampler2D picture;
uniform vec2 texelSize;
uniform float saturation;
uniform float contrast;
uniform vec3 exposure;
uniform vec4 vignette;

float brightness(vec4 color)
{
    return dot(color.rgb, vec3(0.3, 0.59, 0.11));
}

vec4 at(vec2 offset)
{
    return textureLod(picture, uv + offset * texelSize, 0.0);
}

// Finds the direction in which brightness changes least, and averages along it.
vec4 alongEdge()
{
    float rising = brightness(at(vec2(0.5, 0.5))) - brightness(at(vec2(-0.5, -0.5)));
    float falling = brightness(at(vec2(0.5, -0.5))) - brightness(at(vec2(-0.5, 0.5)));
    vec2 along = vec2(falling - rising, rising + falling);
    along *= 0.7 / (max(abs(along.x), abs(along.y)) + 0.03);
    return (at(along) + at(-along)) * 0.5;
}

void main()
{
#ifdef SMOOTH_EDGES
    vec4 color = alongEdge();
#else
    vec4 color = at(vec2(0.0));
#endif
    vec3 graded = mix(vec3(brightness(color)), color.rgb, 1.0 + saturation) * (1.0 + exposure);
    graded += (graded - 0.5 * color.a) * contrast;

    vec2 fromCenter = uv * 2.0 - 1.0;
    vec4 corner = vignette * smoothstep(0.25, 1.6, dot(fromCenter, fromCenter));
    pixel = vec4(graded * (1.0 - corner.a) + corner.rgb * color.a, color.a);
}
