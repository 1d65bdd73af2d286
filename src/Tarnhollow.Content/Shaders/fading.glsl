// What towers over the skyline melts away with distance, where haze alone would leave its outline against the sky.
void shapeSurface(inout Surface surface)
{
    surface.alpha *= saturate(3.0 - 3.0 * (length(vOffset) - hazeStart) * hazePerMetre);
}
