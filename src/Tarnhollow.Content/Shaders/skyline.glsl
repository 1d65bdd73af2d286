// Far land that rises out of the haze, whatever the weather has made of its colour.
#define clearness parameter(0).x
#define crags     parameter(0).y
#define windows   parameter(0).z
#define lamps     parameter(0).w

void shapeSurface(inout Surface surface)
{
    vec3 grain = texture(colorMap, vUv).rgb - 0.5;
    vec3 normal = normalize(vNormal + vec3(grain.g, 0.0, grain.b) * 0.9 * (1.0 - windows));
    float rock = smoothstep(0.0, 0.08, 0.68 - vNormal.y + grain.g * 0.9 + grain.r * 0.12) * crags;
    vec3 color = mix(vColor.rgb * (1.0 + grain.g * 0.3), vec3(0.36, 0.45, 0.62), rock);

    // A tower's windows are bands of floors, with one speck of the grain to each room.
    float floors = abs(fract(vUv.y * 128.0) * 2.0 - 1.0) * windows;
    color *= 1.0 - floors * (0.3 + grain.r * 0.3);
    vec3 lit = toDisplay(toLinear(color) * scatteredLight(normal));
    lit += vec3(1.0, 0.8, 0.5) * saturate(grain.r * 4.0) * floors * lamps;

    float rise = smoothstep(0.006, 0.09, vLocal.y / length(vLocal.xz));
    surface.color = mix(hazeColor, lit, rise * clearness * vColor.a);
}
