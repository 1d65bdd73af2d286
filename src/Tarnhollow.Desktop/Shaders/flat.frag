uniform sampler2D colorMap;

in vec2 vUv;
in vec4 vColor;

out vec4 pixel;

// Prefers the sharper of two mipmap levels, so that a shrunk icon stays crisp.
const float sharpening = -0.5;

void main()
{
    pixel = vColor;
#if Textured
    pixel *= texture(colorMap, vUv, sharpening);
#endif
}
