#include "scene.glsl"
#include "item.glsl"

uniform sampler2D colorMap;
uniform sampler2D emissionMap;

in vec3 vOffset;
in vec3 vLocal;
in vec3 vNormal;
in vec2 vUv;
in vec4 vColor;
in vec3 vFinish;

out vec4 pixel;

// Colour and emission are as they would be shown, not linear.
struct Surface
{
    vec3 color;
    float alpha;
    vec3 normal;
    float gloss;
    float metal;
    vec3 emission;
};

// The place in the world, with x and z repeating every 1024 m.
vec3 worldPlace()
{
    return eyePlace + vOffset;
}

#include "lighting.glsl"
#include "surface"

Surface readSurface(vec3 toEye)
{
    Surface surface = Surface(vColor.rgb, vColor.a, vNormal, vFinish.x, vFinish.y, vec3(0.0));
#if Glossy
    surface.normal *= inversesqrt(dot(vNormal, vNormal) + 1e-12);
#endif
#if TwoSided
    surface.normal *= gl_FrontFacing ? 1.0 : -1.0;
#endif

#if Painted
    vec3 coat = mix(edgePaintColor, paintColor, saturate(dot(surface.normal, toEye) * 1.4));
#if Textured
    vec4 decal = texture(colorMap, vUv);
    coat = coat * (1.0 - decal.a) + decal.rgb;
#endif
    surface.color *= coat;

    // Paint shines even on a mesh whose vertices say nothing of their finish.
    surface.gloss = surface.gloss > 0.0 ? surface.gloss : 0.88;
#elif Textured
    vec4 texel = texture(colorMap, vUv);
#if Cutout || Blended
    surface.color *= texel.rgb / max(texel.a, 1e-3);
    surface.alpha *= texel.a;
#else
    surface.color *= texel.rgb;
#endif
#endif

#if Emissive
    surface.emission = texture(emissionMap, vUv).rgb * emissionColor;
#endif
#if Shaped
    shapeSurface(surface);
#endif
    return surface;
}

void main()
{
    float metres = length(vOffset);
    vec3 toEye = vOffset / -metres;
    Surface surface = readSurface(toEye);

#if Cutout
    if (surface.alpha < 0.45)
        discard;
#endif
#if !Blended
    surface.alpha = 1.0;
#endif

#if LitByPixel
    pixel = shade(surface, toEye);
#else
    pixel = vec4(surface.color, 1.0) * surface.alpha;
#if Emissive || Shaped
    pixel.rgb = sqrt(toLinear(pixel.rgb) + toLinear(surface.emission));
#endif
#endif

#if Hazy
    float haze = saturate((metres - hazeStart) * hazePerMetre);
    haze *= (1.5 - 0.5 * haze * haze) * hazeShare;
#if Additive
    pixel.rgb *= 1.0 - haze;
#else
    pixel.rgb = mix(pixel.rgb, hazeColor * pixel.a, haze);
#endif
#endif

#if Additive
    pixel.a = 0.0;
#endif
}
