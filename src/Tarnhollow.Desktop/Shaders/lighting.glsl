// Light at a pixel: what the surface scatters, the highlights of the lights, and its mirror image of the surroundings.

// 1 inside a band about 0, fading over the given width at its edges.
float band(float offset, float halfWidth, float blur)
{
    return saturate((halfWidth - abs(offset)) / blur + 0.5);
}

// The surroundings as a mirror would show them; blur runs from about 0.02 for chrome to 1 for rubber.
vec3 surroundings(vec3 ray, float blur)
{
#if Outdoors
    // A wavy dark skyline gives curved panels something to show.
    float skyline = 0.05 + 0.05 * abs(fract(ray.x * 1.7 + ray.z * 0.6) * 2.0 - 1.0);
    vec3 sky = toLinear(mix(skyGradient(ray.y), hazeColor, 0.45 + 0.4 * blur)) * 1.2;
    vec3 ground = groundLight * (0.35 + 0.6 * saturate(-ray.y * 1.5));
    return mix(ground, sky, saturate((ray.y - skyline) / blur + 0.5));
#else
    // A large softbox overhead, a strip light along each wall, a tall panel in each corner, and dim walls.
    float overhead = saturate((ray.y - 0.72) / blur + 0.5) * band(ray.x, 0.42, blur);
    float strips = band(ray.y - 0.24, 0.075, blur) * saturate((abs(ray.x) - 0.45) / (blur + 0.25));
    vec3 walls = mix(groundLight * 0.3, ambientAbove * (0.45 + ray.y * 0.5), saturate(ray.y / blur + 0.5));
    float panels = band(abs(ray.z) - abs(ray.x) * 0.8, 0.16, blur + 0.06) * band(ray.y + 0.15, 0.3, blur + 0.3);
    return walls + vec3(1.0, 0.98, 0.95) * (overhead * 3.5 + strips * 2.5 + panels * 1.1) * (1.0 - 0.75 * blur);
#endif
}

// A bright core with a long tail, for the price of one division.
float highlight(vec3 ray, vec3 toLight, float sharpness)
{
    float falloff = 1.0 / (1.0 + sharpness * max(1.0 - dot(ray, toLight), 0.0));
    return falloff * falloff * sharpness * 0.25;
}

// The light of the spot where the surface is, and the direction towards it.
vec3 spotLight(out vec3 toSpot)
{
    toSpot = spotPlace - vOffset;
    float metres = length(toSpot) + 1e-3;
    toSpot /= metres;
    float cone = saturate((dot(toSpot, spotBackwards) - spotRimCosine) / (1.0 - spotRimCosine));
    float reach = saturate(1.0 - metres * spotPerMetre);
    return spotColor * (cone * cone * reach * reach);
}

// The colour to show, multiplied by its alpha.
vec4 shade(Surface surface, vec3 toEye)
{
    vec3 albedo = toLinear(surface.color * surface.alpha);
    vec3 light = scatteredLight(surface.normal);
    vec3 glow = toLinear(surface.emission);

#if Spotlit
    // A headlight only grazes the road, which still has to light up.
    vec3 toSpot;
    vec3 spot = spotLight(toSpot);
    float towardsSpot = dot(surface.normal, toSpot);
    light += spot * (0.9 * saturate(towardsSpot * 6.0 + 0.9) + 0.4 * saturate(towardsSpot));
#endif
    light = withGlow(light, vFinish.z);

#if Glossy
    float facing = saturate(dot(surface.normal, toEye));
    vec3 ray = 2.0 * facing * surface.normal - toEye;
    float rough = 1.0 - surface.gloss;
    float blur = 0.02 + rough * (0.25 + 0.73 * rough);
    float sharpness = 1.0 / (0.001 + blur * blur * 0.4);

    float grazing = (1.0 - facing) * (1.0 - facing);
    float coat = surface.gloss * (0.045 + 0.6 * surface.gloss * surface.gloss * grazing * grazing);
    vec3 mirroring = mix(vec3(coat), max(albedo, coat), surface.metal);

    vec3 mirrored = surroundings(ray, blur);
    mirrored += sunColor(0) * highlight(ray, toSun(0), sharpness) * saturate(dot(surface.normal, toSun(0)) * 4.0);
#if FillLit
    mirrored += sunColor(1) * highlight(ray, toSun(1), sharpness) + sunColor(2) * highlight(ray, toSun(2), sharpness);
#endif
#if Spotlit
    mirrored += spot * highlight(ray, toSpot, min(sharpness, 80.0));
#endif

    vec3 color = albedo * light * (1.0 - 0.88 * surface.metal) * (1.0 - coat) + mirrored * mirroring + glow;
    return vec4(toDisplay(color), surface.alpha + (1.0 - surface.alpha) * coat);
#else
    return vec4(toDisplay(albedo * light + glow), surface.alpha);
#endif
}
