// Walls are seen at a glancing angle, where the usual choice of mipmap would smear their windows.
void shapeSurface(inout Surface surface)
{
    const float sharper = -1.3;
    surface.color = vColor.rgb * texture(colorMap, vUv, sharper).rgb;
#if Emissive
    surface.emission = texture(emissionMap, vUv, sharper).rgb;

    // The street's lamps warm the lowest floors.
    float low = saturate(1.0 - vLocal.y / 16.0);
    surface.emission = max(surface.emission, surface.color * vec3(0.55, 0.43, 0.28) * low);
#endif
}
