uniform sampler2D colorMap;
uniform vec4 item[2];

// In pixels: the clip's left, bottom, right and top edges, and how far the drawing fades out inward from each.
#define clipEdges item[0]
#define edgeFade item[1]

in vec2 vUv;
in vec4 vColor;

out vec4 pixel;

// Prefers the sharper of two mipmap levels, so that a shrunk icon stays crisp.
const float sharpening = -0.5;

// A side with no fade keeps its full opacity up to the scissor, whose rounding may reach past its edge.
float edgeOpacity()
{
    vec4 inside = vec4(gl_FragCoord.xy - clipEdges.xy, clipEdges.zw - gl_FragCoord.xy);
    vec4 ramp = smoothstep(0.0, 1.0, inside / max(edgeFade, vec4(1e-3)));
    ramp = mix(vec4(1.0), ramp, step(1e-3, edgeFade));
    return ramp.x * ramp.y * ramp.z * ramp.w;
}

void main()
{
    pixel = vColor;
#if Textured
    pixel *= texture(colorMap, vUv, sharpening);
#endif
    // A separate build, not a branch: the software rasteriser works out both sides of a branch for every pixel.
#if Faded
    pixel *= edgeOpacity();
#endif
}
