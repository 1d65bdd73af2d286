#include "scene.glsl"
#include "sky.glsl"

uniform sampler2D colorMap;

in vec3 vRay;

out vec4 pixel;

float hash(vec2 cell)
{
    vec3 mixed = fract(cell.xyx * 0.1031);
    mixed += dot(mixed, mixed.yzx + 33.33);
    return fract((mixed.x + mixed.y) * mixed.z);
}

float stars(vec3 ray)
{
    vec2 place = ray.xz / (1.0 + abs(ray.y)) * 70.0;
    float luck = hash(floor(place));
    vec2 offset = fract(place) - 0.2 - 0.6 * fract(luck * vec2(37.0, 91.0));
    float brightness = saturate(luck * 4.0 - 3.0);
    return saturate(1.0 - dot(offset, offset) * 55.0) * brightness * brightness * saturate(ray.y * 5.0);
}

// "Apart" is 1 less the cosine of the angle from the disc's centre.
vec3 moon(vec3 ray, float apart)
{
    vec3 offset = (ray - toSun(0)) * 38.0;
    vec3 first = offset - vec3(0.3, 0.3, 0.0);
    vec3 second = offset + vec3(0.35, 0.15, 0.0);
    float seas = saturate(1.0 - dot(first, first) * 5.0) + 0.7 * saturate(1.0 - dot(second, second) * 8.0);
    float disc = saturate((1.0 - dot(offset, offset)) * 7.0);
    return vec3(0.8, 0.8, 0.74) * disc * (1.0 - 0.25 * seas) + vec3(0.14, 0.17, 0.24) / (1.0 + apart * 160.0);
}

void main()
{
    vec3 ray = normalize(vRay);
    float height = max(ray.y, 0.0);
    vec3 color = skyGradient(height);

    // All that is added fades out at the horizon, where the sky must match the haze.
    float clearance = saturate(height * 14.0);
    float apart = max(1.0 - dot(ray, toSun(0)), 0.0);
    vec3 sunTint = sqrt(sunColor(0) / max(max(sunColor(0).r, sunColor(0).b), 1e-3));
    float halo = sunGlow * (0.26 / (1.0 + apart * 22.0) + 0.8 / (1.0 + apart * 520.0));
#if Starry
    halo *= 1.0 - moonShare;
    color += stars(ray) * starLight + moon(ray, apart) * moonShare * sunGlow;
    float disc = (1.0 - moonShare) * saturate((0.00042 - apart) * 6000.0);
#else
    float disc = saturate((0.00042 - apart) * 6000.0);
#endif
    color = mix(color, sunTint * vec3(1.04, 1.02, 0.98), saturate(halo) * clearance) + disc * sunGlow * clearance;

    // The clouds lie on a shallow dome. A second look, a little higher up, tells a cloud's lit top from its underside.
    vec2 place = ray.xz / (height + 0.22) * 0.17;
    vec3 noise = texture(colorMap, place + cloudDrift).rgb;
    float above = texture(colorMap, place * 0.965 + toSun(0).xz * 0.004 + cloudDrift).g;
    float threshold = 0.76 - 0.52 * cloudCover;
    float density = noise.r - threshold;
    float lit = saturate(0.78 + (noise.r - above) * 3.6 - density * 1.7);
    vec3 cloud = mix(cloudShade, cloudColor, lit) + sunTint * halo * 0.35;

    color = mix(color, cloudColor, saturate(noise.b * 1.6 - 0.8) * min(cloudCover, 0.4) * clearance);
    float cover = smoothstep(0.0, 0.11, density) * saturate(height * 7.0 - 0.1) * saturate(cloudCover * 20.0);
    color = mix(color, cloud, cover * 0.96);
    color = mix(color, belowColor, saturate(-ray.y * 3.0 - 0.3));

    // A trace of grain hides the steps of the gradient.
    pixel = vec4(color + (fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) / 255.0, 1.0);
}
