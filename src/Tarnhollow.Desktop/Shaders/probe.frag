// Only the depth test matters: the colour is never written.
out vec4 pixel;

void main()
{
    pixel = vec4(0.0);
}
