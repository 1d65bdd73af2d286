// Smooths the steps of slanted edges by blurring along them. The software rasteriser pays for every sample, so it takes three.
uniform sampler2D colorMap;
uniform vec4 scene[1];

#define pixelSize scene[0].xy

in vec2 vUv;

out vec4 pixel;

const vec3 brightnessWeights = vec3(0.35, 0.5, 0.15);
const float faintestEdge = 0.03;
const float reachPixels = 0.62;

vec4 colorAt(vec2 offset)
{
    return textureLod(colorMap, vUv + offset * pixelSize, 0.0);
}

void main()
{
#if Stretched
    // A smaller picture is soft enough as it is.
    pixel = colorAt(vec2(0.0));
#else
    // Pixels are shaded in blocks of four that see each other's values. Each looks outwards, so together they see sixteen.
    vec2 outwards = vec2(ivec2(gl_FragCoord.xy) & 1) - 0.5;
    float brightness = dot(colorAt(outwards).rgb, brightnessWeights);
    vec2 along = vec2(-dFdy(brightness), dFdx(brightness));

    float contrast = length(along);
    vec2 reach = along / (contrast + 1e-5) * reachPixels * clamp(contrast / faintestEdge - 1.0, 0.0, 1.0);
    pixel = (colorAt(reach) + colorAt(-reach)) * 0.5;
#endif
}
