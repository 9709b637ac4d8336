layout(location = 0) in vec4 positionAndUv;
layout(location = 1) in vec4 straightTint;
layout(location = 2) in float greyness;

uniform vec2 screenSize;

out vec2 uv;
out vec4 tint;
flat out float grey;

void main()
{
    gl_Position = vec4(positionAndUv.xy / screenSize * 2.0 - 1.0, 0.0, 1.0);
    uv = positionAndUv.zw;
    tint = vec4(straightTint.rgb, 1.0) * straightTint.a;
    grey = greyness;
}
