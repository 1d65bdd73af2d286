// The round wall of the showroom, shared by the wall itself and by the floor that mirrors it. Lengths are in metres.
const float wallRadius = 6.0;
const float bays = 14.0;
const vec3 warmLamp = vec3(1.0, 0.52, 0.14);
const vec3 coolLamp = vec3(0.62, 0.82, 1.0);

// How far along the wall a place is, in bays.
float bayAt(vec2 place)
{
    return atan(place.x, place.y) * bays / 6.2831853;
}

float stripe(float offset, float halfWidth, float blur)
{
    return (1.0 - smoothstep(halfWidth - blur, halfWidth + blur, abs(offset))) * min(1.0, 2.0 * halfWidth / blur);
}

float halo(float offset, float reach)
{
    return reach * reach / (reach * reach + offset * offset);
}

// Every bay has a slanted white tube with two short amber ones beside it, and a strip lights the wall from its foot.
vec3 wallLight(float bay, float height, float blur)
{
    float across = (fract(bay - height * 0.13) - 0.5) * 6.2831853 * wallRadius / bays;
    float tall = smoothstep(0.3 - blur, 0.3 + blur, height);
    float stub = stripe(height - 0.72, 0.42, blur);
    float ambers = stripe(abs(across - 0.27) - 0.065, 0.022, blur) * stub;

    vec3 light = vec3(0.035, 0.05, 0.085) + vec3(0.06, 0.1, 0.19) * halo(height, 0.75);
    light += coolLamp * (stripe(across, 0.022, blur) * tall + 0.15 * halo(across, 0.2) * smoothstep(0.0, 0.6, height));
    light += warmLamp * (ambers + 0.16 * halo(across - 0.27, 0.2) * halo(height - 0.72, 0.45));
    return light + coolLamp * 0.4 * stripe(height - 0.05, 0.008, blur);
}
