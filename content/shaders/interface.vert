layout(location = 0) in vec4 positionAndUv;
layout(location = 1) in vec4 straightTint;
layout(location = 2) in vec2 greyAndAdditive;

uniform vec2 screenSize;

out vec2 uv;
out vec4 tint;
flat out float grey;

void main()
{
    gl_Position = vec4(positionAndUv.xy / screenSize * 2.0 - 1.0, 0.0, 1.0);
    uv = positionAndUv.zw;
    // With premultiplied blending, a colour that covers nothing is simply added.
    tint = vec4(straightTint.rgb, 1.0 - greyAndAdditive.y) * straightTint.a;
    grey = greyAndAdditive.x;
}
