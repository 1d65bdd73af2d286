const float stageRadius = 1.42;

// The wall as the polished floor shows it: the higher up, the more blurred.
vec3 mirroredWall(vec2 place)
{
    vec3 ray = vOffset / length(vOffset.xz);
    float ahead = dot(place, ray.xz);
    float reach = sqrt(max(ahead * ahead - dot(place, place) + wallRadius * wallRadius, 0.0)) - ahead;
    float height = -ray.y * reach;
    return wallLight(bayAt(place + ray.xz * reach), height, 0.02 + 0.11 * height) * halo(height, 0.8);
}

void shapeSurface(inout Surface surface)
{
    vec2 place = vLocal.xz;
    float radius = length(place);
    float pixel = fwidth(radius);
    float onStage = 1.0 - smoothstep(stageRadius - pixel, stageRadius + pixel, radius);

    vec2 toSeam = (fract(place / 1.2) - 0.5) * 1.2;
    vec2 seamBlur = fwidth(place) + 0.001;
    float seam = max(stripe(toSeam.x, 0.005, seamBlur.x), stripe(toSeam.y, 0.005, seamBlur.y)) * (1.0 - onStage);

    vec3 color = vec3(0.025, 0.034, 0.058) + 0.55 * mirroredWall(place);
    color += vec3(0.13, 0.16, 0.22) * halo(radius, 1.9) + vec3(0.15, 0.16, 0.18) * onStage * halo(radius, 1.1);
    color *= 1.0 - 0.4 * seam;
    color += 0.07 * stripe(radius - stageRadius + 0.14, 0.003, pixel);
    color += warmLamp * (1.15 * stripe(radius - stageRadius, 0.011, pixel) + 0.2 * halo(radius - stageRadius, 0.09));

    // The bike's mirror image is drawn under the floor, and shows through most where the bike stands.
    float cover = mix(0.62, 1.0, smoothstep(0.2, 2.6, radius));
    surface.color = color / cover;
    surface.alpha = cover;
}
