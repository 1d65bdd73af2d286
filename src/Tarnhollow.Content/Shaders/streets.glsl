// The town's grid of streets with their markings. Whatever is raised is paved in slabs of its own colour.
#define grid        parameter(0).x
#define halfStreet  parameter(0).y
#define zebraMiddle parameter(0).z
#define stopLine    parameter(0).w
#define townReach   parameter(1).x
#define lastStreet  parameter(1).y

// The white on a street, at an offset across it and at one along it from the nearest junction.
float markings(float across, float along, vec2 span)
{
    float away = abs(along);
    float lines = line(across, 0.08, span.x) * dashes(along, 5.0, 0.5, span.y) + line(abs(across) - halfStreet + 0.45, 0.06, span.x);
    float zebra = line(away - zebraMiddle, 1.5, span.y) * dashes(across, 1.1, 0.5, span.x);
    float stop = line(away - stopLine, 0.2, span.y) * step(across * along, 0.0);
    return (lines * step(stopLine, away) + zebra + stop) * step(abs(across), halfStreet - 0.3);
}

void shapeSurface(inout Surface surface)
{
    vec2 place = vLocal.xz;
    vec2 span = fwidth(place) + 1e-4;
    vec2 offset = vec2(fromNearest(place.x - grid * 0.5, grid), fromNearest(place.y - grid * 0.5, grid));
    vec3 fine = texture(colorMap, place * 0.35, -1.0).rgb - 0.5;
    vec3 broad = texture(colorMap, place / 37.0).rgb - 0.5;

    float white = saturate(markings(offset.x, offset.y, span) + markings(-offset.y, offset.x, span.yx));
    vec3 asphalt = vColor.rgb * (1.0 + fine.r * 0.36 + fine.g * 0.14 + broad.g * 0.3);
    asphalt = mix(asphalt, vec3(0.95, 0.95, 0.92), white * saturate(0.9 + fine.r * 0.5 + fine.g * 0.4));

    vec2 toCover = vec2(offset.x - 1.6, fromNearest(place.y, 40.0));
    float cover = length(toCover);
    asphalt *= 1.0 - line(cover, 0.45, span.x) * (0.2 + 0.25 * dashes(cover, 0.14, 0.4, span.x));

    vec2 bond = place / vec2(0.8, 0.5);
    vec2 bondSpan = span / vec2(0.8, 0.5);
    float row = floor(bond.y);
    bond.x += row * 0.5;
    float joints = max(dashes(bond.x, 1.0, 0.03, bondSpan.x), dashes(bond.y, 1.0, 0.05, bondSpan.y));
    float slab = fract(fract(floor(bond.x) * 0.317 + row * 0.631) * (row + 217.3)) - 0.5;
    float beyond = max(abs(place.x), abs(place.y)) - lastStreet;
    float kerb = step(max(min(abs(offset.x), abs(offset.y)), beyond), halfStreet + 0.35);
    vec3 paving = vColor.rgb * (1.0 + fine.r * 0.1 + broad.g * 0.16 - joints * 0.22 + slab * 0.11 * saturate(1.0 - bondSpan.y));
    surface.color = mix(asphalt, mix(paving, vec3(0.8, 0.79, 0.76) + fine.r * 0.1, kerb), step(0.002, vLocal.y));

    // The material's second picture gives no light here: it holds the shadows.
    surface.color *= texture(emissionMap, place / (2.0 * townReach) + 0.5).rgb;
    surface.emission = vec3(0.0);
}
