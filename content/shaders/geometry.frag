in vec2 texel;
in vec4 shade;
out vec4 pixel;

uniform sampler2D picture;

void main()
{
    pixel = texture(picture, texel) * shade;
}
