void shapeSurface(inout Surface surface)
{
    float pixel = fwidth(vLocal.y) + 0.004;
    float joint = stripe(fract(vLocal.y / 0.28) - 0.5, 0.02, pixel / 0.28);
    surface.color = wallLight(bayAt(vLocal.xz), vLocal.y, pixel);
    surface.color *= 1.0 - 0.22 * joint * step(surface.color.r, 0.4);
}
