// The place and the material of one mesh.
uniform vec4 item[22];

#define toClip         mat4(item[0], item[1], item[2], item[3])
#define placement      mat4(item[4], item[5], item[6], item[7])
#define normalBasis    mat3(item[8].xyz, item[9].xyz, item[10].xyz)
#define materialColor  item[12]
#define uvMapping      item[13]
#define materialFinish item[14]
#define emissionColor  item[15].rgb
#define glowFactor     item[15].w
#define paintColor     item[16].rgb
#define hazeShare      item[16].w
#define edgePaintColor item[17].rgb
#define parameter(i)   item[18 + (i)]

// Most scenery needs no more than its vertices' light, which makes its pixels very cheap.
#define LitByPixel (Lit && (Glossy || Spotlit || Shaped))

vec3 scatteredLight(vec3 normal)
{
    vec3 light = mix(ambientBelow, ambientAbove, normal.y * 0.5 + 0.5);

    // The light wraps a little past the edge of the shade, which softens round things.
    light += sunColor(0) * saturate(dot(normal, toSun(0)) * 0.9 + 0.1);
#if FillLit
    light += sunColor(1) * saturate(dot(normal, toSun(1))) + sunColor(2) * saturate(dot(normal, toSun(2)));
#endif
    return light;
}

// A lamp's own light takes the place of the light that falls on it, so that it keeps its hue in the sun.
vec3 withGlow(vec3 light, float glow)
{
    return light * (1.0 - 0.85 * min(glow, 1.0)) + 1.3 * glow;
}
