// Paints the ground from its fields: r patches, g distance into a path, b distance into water, a shadow.

in vec2 ground;
flat in float facet;
out vec4 pixel;

uniform sampler2D fields;
uniform float paintSize;
uniform float edgeSpan;
uniform float pixelsPerUnit;
uniform vec3 dark, base, light, pathEdge, path, shore, shallows, deep;
uniform float tide; // how far the water has drawn back from the shore
uniform vec3 shadow;
uniform float alpha;
uniform vec3 zone; // centre x, centre z, half-size
uniform vec4 zoneColor;

// 0 outside an edge and 1 inside it, with a pixel and a half between.
float inside(float depth)
{
    return clamp(depth * (pixelsPerUnit / 1.5) + 0.5, 0.0, 1.0);
}

void main()
{
    vec4 field = texture(fields, ground / paintSize + 0.5);
    vec3 depth = (field.rgb - 0.5) * edgeSpan;

    vec3 color = mix(dark, base, inside(depth.r + 3.3));
    color = mix(color, light, inside(depth.r - 3.3));
    color = mix(color, pathEdge, inside(depth.g + 0.35));
    color = mix(color, path, inside(depth.g));
    color = mix(color, pathEdge, inside(depth.b + 1.7));
    color = mix(color, shore, inside(depth.b + 1.45));

    float wet = depth.b - tide;
    vec3 water = mix(shallows, deep, 0.5 * inside(depth.b - 1.4) + 0.5 * inside(depth.b - 2.8));
    color = mix(color, mix(vec3(1.0), water, inside(wet - 0.28)), inside(wet));
    color *= facet * mix(vec3(1.0), shadow, field.a);

    vec2 reach = abs(ground - zone.xy);
    float outside = inside(max(reach.x, reach.y) - zone.z);
    pixel = vec4(mix(color, zoneColor.rgb * (0.35 + dot(color, vec3(0.3, 0.5, 0.2))), outside * zoneColor.a), alpha);
}
