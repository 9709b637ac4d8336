// Outlines what is solid. The picture's alpha is height: where the surroundings stand above a pixel, something in front ends.
// Texels are fetched unfiltered, which takes a software renderer half the time.
out vec4 pixel;

uniform sampler2D picture;
uniform int reach; // texels
uniform float softening; // the neighbours' share of a colour

const vec3 ink = vec3(0.09, 0.1, 0.2);

void main()
{
    ivec2 here = ivec2(gl_FragCoord.xy);
    ivec2 low = max(here - reach, 0);
    ivec2 high = min(here + reach, textureSize(picture, 0) - 1);
    vec4 own = texelFetch(picture, here, 0);

    // Opposite neighbours cancel any slope.
    vec4 beside = texelFetch(picture, ivec2(low.x, here.y), 0) + texelFetch(picture, ivec2(high.x, here.y), 0);
    vec4 upright = texelFetch(picture, ivec2(here.x, low.y), 0) + texelFetch(picture, ivec2(here.x, high.y), 0);
    vec2 rise = vec2(beside.a, upright.a) - 2.0 * own.a;

    // A trace of ink in the inner corners takes the steps off a slanting line; more would blacken a spear.
    vec2 outside = clamp(rise * 14.0 - 0.2, 0.0, 1.0);
    vec2 inside = clamp(-rise * 7.0 - 0.2, 0.0, 1.0);
    float line = min(0.8 * (outside.x + outside.y) + 0.3 * inside.x * inside.y, 0.92);

    vec3 color = mix(own.rgb, (beside.rgb + upright.rgb) * 0.25, softening);
    pixel = vec4(mix(color, ink, line), 1.0);
}
