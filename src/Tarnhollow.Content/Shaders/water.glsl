// Two sets of ripples that drift past each other.
void shapeSurface(inout Surface surface)
{
    vec2 first = texture(colorMap, vLocal.xz * 0.05 + gameSeconds * 0.012).gb - 0.5;
    vec2 second = texture(colorMap, vLocal.zx * 0.11 - gameSeconds * 0.02).gb - 0.5;
    surface.normal = normalize(vec3(first.x + second.y, 3.0, first.y + second.x));
    surface.color = vColor.rgb * (1.0 + (first.x + second.x) * 0.35);
}
