// The light and air of a pass. Places are offsets from the eye along the world's axes.
uniform vec4 scene[16];

#define toSun(i)      scene[2 * (i)].xyz
#define sunColor(i)   scene[2 * (i) + 1].rgb
#define ambientAbove  scene[6].rgb
#define ambientBelow  scene[7].rgb
#define hazeColor     scene[8].rgb
#define hazeStart     scene[9].x
#define hazePerMetre  scene[9].y
#define zenithColor   scene[10].rgb
#define groundLight   scene[11].rgb
#define spotPlace     scene[12].xyz
#define spotPerMetre  scene[12].w
#define spotBackwards scene[13].xyz
#define spotRimCosine scene[13].w
#define spotColor     scene[14].rgb
#define eyePlace      scene[15].xyz
#define gameSeconds   scene[15].w

#define saturate(x) clamp(x, 0.0, 1.0)

// Colours are stored with a gamma of 2.
vec3 toLinear(vec3 color)
{
    return color * color;
}

// Leaves the middle tones alone and bends the bright ones gently towards white.
vec3 toDisplay(vec3 light)
{
    const float knee = 0.6;
    vec3 excess = max(light - knee, 0.0);
    return sqrt(min(light, knee) + (1.0 - knee) * excess / (excess + 1.0 - knee));
}

// The clear sky at a height, the sine of the angle above the horizon.
vec3 skyGradient(float height)
{
    float low = 1.0 - saturate(height);
    low *= low;
    return mix(zenithColor, hazeColor, low * low * (0.65 + 0.35 * low));
}
