// Rigid and skinned meshes. All lighting happens here, once per face, which keeps software renderers fast.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 traits; // team weight, bone / 255, glow, sway

layout(location = 4) in mat4 world;
layout(location = 8) in vec4 teamColor;
layout(location = 9) in vec4 tint;
layout(location = 10) in vec4 rimColor;
layout(location = 11) in vec4 pose; // frame, previous frame, transition, rim power
layout(location = 12) in float opacity;

uniform mat4 toClip;
uniform vec3 viewDirection;
uniform vec3 towardSun;
uniform vec3 keyLight;
uniform vec3 skyFill;
uniform vec3 groundFill;
uniform bool writesHeight; // in place of coverage, for the outlines

const float tallestInked = 7.0;

flat out vec3 shade;
noperspective out float alpha;

#ifdef SKINNED
uniform sampler2D bones;

// Each soldier counts as standing on a step of its own, the higher the nearer, so that a line goes all round it in any crowd.
// The steps start again every few paces; that only moves a line to the other side of an edge.
float inkHeight(vec3 at)
{
    return 0.8 + 4.2 * fract(dot(world[3].xz, viewDirection.xz) * -0.3) + at.y * 0.6;
}

vec4 boneRow(int column, ivec2 frames, float blend)
{
    return mix(texelFetch(bones, ivec2(column, frames.x), 0), texelFetch(bones, ivec2(column, frames.y), 0), blend);
}

// Two poses are blended: the neighbouring frames of a clip, or during a cross-fade one frame of each clip.
mat3x4 boneMatrix()
{
    bool fading = pose.y >= 0.0 && pose.z < 1.0;
    ivec2 frames = fading ? ivec2(pose.y, pose.x + 0.5) : ivec2(pose.x, ceil(pose.x));
    float blend = fading ? pose.z : fract(pose.x);
    int column = int(traits.y * 255.0 + 0.5) * 3;
    return mat3x4(boneRow(column, frames, blend), boneRow(column + 1, frames, blend), boneRow(column + 2, frames, blend));
}
#else
uniform float time;
uniform vec3 zone; // centre x, centre z, half-size
uniform vec4 zoneColor;
uniform float inkLift;

float inkHeight(vec3 at)
{
    return at.y + inkLift;
}

vec3 wind(vec3 root)
{
    float gust = sin(time * 1.7 + root.x * 0.35 + root.z * 0.22);
    return vec3(0.09, 0.0, -0.05) * gust * traits.w * min(position.y, 1.5);
}

vec3 outsideZone(vec3 lit, vec3 at)
{
    vec2 reach = abs(at.xz - zone.xy);
    float outside = step(zone.z, max(reach.x, reach.y));
    return mix(lit, zoneColor.rgb * (0.35 + dot(lit, vec3(0.3, 0.5, 0.2))), outside * zoneColor.a);
}
#endif

void main()
{
#ifdef SKINNED
    mat3x4 bone = boneMatrix();
    vec3 at = (world * vec4(vec4(position, 1.0) * bone, 1.0)).xyz;
    vec3 facing = normalize(mat3(world) * (vec4(normal, 0.0) * bone));
#else
    vec3 at = (world * vec4(position, 1.0)).xyz + wind(world[3].xyz);
    vec3 facing = normalize(mat3(world) * normal);
#endif

    vec3 paint = color.rgb * mix(vec3(1.0), teamColor.rgb, traits.x);
#ifdef SKINNED
    // Whatever befalls a soldier, its side must still be plain.
    paint = mix(paint, tint.rgb, tint.a * mix(0.6, 0.2, traits.x));
#else
    paint = mix(paint, tint.rgb, tint.a * 0.6);
#endif
    vec3 light = mix(groundFill, skyFill, facing.y * 0.5 + 0.5) + keyLight * max(dot(facing, towardSun), 0.0);
    float grazing = 1.0 - abs(dot(facing, viewDirection));
#ifdef SKINNED
    // In a crowd, bright heads against dusky flanks and legs are what tells one soldier from the next.
    float dusk = 0.25 * grazing * grazing + 0.4 * (1.0 - smoothstep(0.0, 1.3, position.y));
    light = mix(light, light * vec3(0.2, 0.22, 0.4), dusk);
#endif
    vec3 lit = paint * mix(light, vec3(1.0), traits.z);
    lit += rimColor.rgb * rimColor.a * min(grazing * grazing * grazing * pose.w, 0.3);

#ifndef SKINNED
    lit = outsideZone(lit, world[3].xyz);
#endif

    float coverage = color.a * opacity;
    shade = lit * coverage;
    alpha = writesHeight ? inkHeight(at) / tallestInked : coverage;
    gl_Position = toClip * vec4(at, 1.0);
}
