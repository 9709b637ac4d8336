// Outlines what is solid. The picture's alpha is height: where the surroundings stand above a pixel, something in front ends.
in vec2 uv;
out vec4 pixel;

uniform sampler2D picture;
uniform vec2 reach;
uniform vec2 softening; // a part of a texel, so that filtering takes the steps off edges

const vec3 ink = vec3(0.09, 0.1, 0.2);

vec4 at(vec2 offset)
{
    return textureLod(picture, uv + softening + offset * reach, 0.0);
}

void main()
{
    // Three samples evenly around the pixel cancel any slope.
    vec4 own = at(vec2(0.0));
    float around = (at(vec2(0.26, 0.97)).a + at(vec2(0.71, -0.71)).a + at(vec2(-0.97, -0.26)).a) / 3.0;
    float rise = around - own.a;

    // A trace of ink on the inner side smooths the line; more would blacken a spear.
    float line = max(clamp(rise * 32.0 - 0.2, 0.0, 0.9), min(-rise * 4.0, 0.2));
    pixel = vec4(mix(own.rgb, ink, line), 1.0);
}
