// Far land that rises out of the haze, whatever the weather has made of its colour.
#define clearness  parameter(0).x
#define hazeHeight parameter(0).y
#define windows    parameter(0).z

void shapeSurface(inout Surface surface)
{
    vec3 grain = texture(colorMap, vUv).rgb - 0.5;
    vec3 normal = normalize(vNormal + vec3(grain.g, 0.0, grain.b) * 0.9);
    vec3 lit = toDisplay(toLinear(vColor.rgb * (1.0 + grain.g * 0.3)) * scatteredLight(normal));
    lit += vec3(1.0, 0.8, 0.5) * saturate(grain.r * 5.0 - 0.9) * windows;
    float rise = smoothstep(0.008, hazeHeight, vLocal.y / length(vLocal.xz));
    surface.color = mix(hazeColor, lit, rise * clearness * vColor.a);
}
