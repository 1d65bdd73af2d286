// Smooths the steps of slanted edges by blurring along them, and leaves all other pixels as they are.
uniform sampler2D colorMap;
uniform vec4 scene[1];

#define pixelSize scene[0].xy

in vec2 vUv;

out vec4 pixel;

const float faintestEdge = 0.045;
const float longestReach = 2.0;

float brightness(vec2 offset)
{
    vec3 color = textureLod(colorMap, vUv + offset * pixelSize, 0.0).rgb;
    return dot(color, vec3(0.35, 0.5, 0.15));
}

void main()
{
    pixel = texelFetch(colorMap, ivec2(gl_FragCoord.xy), 0);

    // A loop, because the software rasteriser skips the body of one but works through both sides of a branch.
    float rising = brightness(vec2(0.5, 0.5)) - brightness(vec2(-0.5, -0.5));
    float falling = brightness(vec2(0.5, -0.5)) - brightness(vec2(-0.5, 0.5));
    vec2 along = vec2(falling - rising, falling + rising);
    if (max(abs(along.x), abs(along.y)) > faintestEdge)
    {
        vec2 reach = clamp(along / (min(abs(along.x), abs(along.y)) + 0.02), -longestReach, longestReach) * 0.5 * pixelSize;
        pixel = (textureLod(colorMap, vUv + reach, 0.0) + textureLod(colorMap, vUv - reach, 0.0) + pixel) / 3.0;
    }
}
