flat in vec3 shade;
noperspective in float alpha;
out vec4 pixel;

void main()
{
    pixel = vec4(shade, alpha);
}
