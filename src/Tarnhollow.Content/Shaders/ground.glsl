// Grain at two scales for earth, grass, snow and rock, and strata on steep faces.
#define roughness parameter(0).x
#define strata    parameter(0).y

void shapeSurface(inout Surface surface)
{
    vec2 place = vLocal.xz + vLocal.y * vec2(0.37, 0.61);
    vec3 fine = texture(colorMap, place * 0.2, -1.0).rgb - 0.5;
    vec3 broad = texture(colorMap, place / 40.0, -1.0).rgb - 0.5;
    float layer = vLocal.y * 0.45 + broad.g * 0.9;
    float beds = abs(fract(layer) - 0.5) + abs(fract(layer * 0.37) - 0.5) - 0.5;
    float shade = (fine.r * 0.45 + fine.g * 0.45 + broad.g * 0.5 + broad.r * 0.2) * roughness;
    surface.color = vColor.rgb * (1.0 + shade + broad.b * roughness * vec3(0.5, 0.15, -0.1));
    surface.color *= 1.0 + beds * strata * saturate(1.7 - vNormal.y * 2.0);
}
