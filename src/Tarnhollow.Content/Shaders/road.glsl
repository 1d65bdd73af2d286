// Asphalt, markings and pavements. The mesh's x runs across the road, and its u is the distance from a crossroads.
#define laneWidth   parameter(0).x
#define border      parameter(0).y
#define isTwoWay    parameter(0).z
#define lampSpacing parameter(0).w
#define vergeColor  parameter(1).rgb
#define driftShare  parameter(1).w
#define asphalt     parameter(2).rgb
#define lampReach   parameter(2).w

#if Night
// The lamps of the left side stand halfway between those of the right.
float lampPhase(float side)
{
    return lampSpacing * (0.5 + 0.25 * side);
}

float pool(vec2 place, float side)
{
    vec2 offset = vec2(place.x - side * lampReach, fromNearest(place.y - lampPhase(side), lampSpacing) * 0.7);
    float light = saturate(1.0 - dot(offset, offset) / 90.0);
    return light * light * light;
}

// A wet road draws each lamp's image out into a streak below it.
float streak(vec2 place, float side, float ripple)
{
    vec2 eye = place - vOffset.xz;
    float ahead = max(vOffset.z, 0.1);
    float bearing = vOffset.x / ahead + ripple * 0.03;
    float across = side * lampReach - eye.x;
    float guess = clamp(across / (bearing + 1e-5), 1.0, 400.0);
    float lamp = max(guess - fromNearest(eye.y + guess - lampPhase(side), lampSpacing), 1.0);
    float miss = (bearing - across / lamp) * lamp * 1.5;
    float stretch = ahead / (lamp * 0.2);
    float along = 2.0 * stretch / (1.0 + stretch * stretch);
    return saturate(1.0 - miss * miss) * along * along * along * saturate(1.3 - lamp / 170.0);
}
#endif

void shapeSurface(inout Surface surface)
{
    vec2 place = vLocal.xz;
    vec2 span = fwidth(place) + 1e-4;
    float aside = abs(place.x);
    vec3 fine = texture(colorMap, place * vec2(0.7, 0.4), -1.0).rgb - 0.5;
    vec3 broad = texture(colorMap, place * vec2(0.11, 1.0 / 60.0), -1.0).rgb - 0.5;

#if Paved
    float crossing = abs(vUv.x);
    float isOpen = step(11.5, crossing);
#else
    const float isOpen = 1.0;
#endif
    float inLane = abs(fract(aside / laneWidth) - 0.5) * laneWidth;
    float track = smoothstep(0.55, 0.0, abs(inLane - 0.78)) * step(aside, laneWidth * 2.0) * isOpen;
    float oil = smoothstep(0.35, 0.0, inLane) * saturate(0.5 + broad.b * 3.0);
    vec3 color = asphalt * (1.0 + fine.r * 0.36 + fine.g * 0.14 + broad.g * 0.3 + broad.r * 0.1 - oil * 0.1);
    color *= 1.0 - track * (0.15 + broad.b * 0.25);

    float dash = dashes(place.y, 12.0, 0.34, span.y);
    float white = (line(aside - laneWidth, 0.07, span.x) + line(place.x, 0.07, span.x) * (1.0 - isTwoWay)) * dash;
    white = (white + line(aside - laneWidth * 2.0 - 0.04, 0.08, span.x)) * isOpen;
#if Paved
    white += line(crossing - 9.0, 1.5, span.y) * dashes(place.x, 1.1, 0.5, span.x) * step(aside, border - 0.2);
#endif
    float yellow = (line(place.x - 0.14, 0.06, span.x) + line(place.x + 0.14, 0.06, span.x)) * isTwoWay * isOpen;
    float paint = saturate(0.92 + fine.r * 0.5 + fine.g * 0.4);
    color = mix(color, vec3(0.95, 0.95, 0.92), white * paint);
    color = mix(color, vec3(0.98, 0.77, 0.2), yellow * paint);

#if !Paved
    // Gravel, sand or snow creeps in from the verge.
    float edge = aside - border + (broad.g + fine.g * 0.6) * (0.5 + driftShare * 2.5) + driftShare * 0.5;
    surface.color = mix(color, vergeColor * (1.0 + fine.r * (0.4 - driftShare * 0.3)), saturate(edge * 3.0));
#else
    // Whatever is raised is pavement.
    float joints = max(dashes(aside - border - 0.3, 1.2, 0.04, span.x), dashes(place.y, 1.5, 0.04, span.y));
    vec3 paving = vergeColor * (1.0 + fine.r * 0.12 + broad.g * 0.2 - joints * 0.3 + step(aside, border + 0.3) * 0.15);
    surface.color = mix(color, paving, step(0.002, vLocal.y));
#endif

#if Night
    float wet = saturate(0.65 + broad.g * 2.2 + track * 0.3);
    float glint = (streak(place, 1.0, fine.g) + streak(place, -1.0, fine.g)) * wet * (0.8 + fine.r * 1.2);
    float sheen = saturate(1.0 + vOffset.y / length(vOffset) * 5.0);
    vec3 lamplight = toLinear(surface.color) * (pool(place, 1.0) + pool(place, -1.0)) * 1.1 + max(glint, 0.0) * 0.42;
    surface.emission = sqrt(lamplight * vec3(1.0, 0.74, 0.42) + toLinear(hazeColor) * sheen * wet * 0.5);
    surface.color *= 1.0 - 0.3 * wet;
#endif
}
