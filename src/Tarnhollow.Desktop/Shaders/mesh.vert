#include "scene.glsl"
#include "item.glsl"

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 finish;

out vec3 vOffset;
out vec3 vLocal;
out vec3 vNormal;
out vec2 vUv;
out vec4 vColor;
out vec3 vFinish;

void main()
{
    gl_Position = toClip * vec4(position, 1.0);
    vOffset = (placement * vec4(position, 1.0)).xyz;
    vLocal = position;
    vUv = uv * uvMapping.xy + uvMapping.zw;
    vColor = color * materialColor;

    vec3 turned = normalBasis * normal;
    vNormal = turned * inversesqrt(dot(turned, turned) + 1e-20);
    vFinish = mix(finish.xyz, materialFinish.xyz, materialFinish.w);
    vFinish.z *= glowFactor;

#if Lit && !LitByPixel
    vColor.rgb = toDisplay(toLinear(vColor.rgb) * withGlow(scatteredLight(vNormal), vFinish.z));
#endif
}
