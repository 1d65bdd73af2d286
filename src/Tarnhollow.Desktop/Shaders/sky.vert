#include "cover.glsl"
#include "sky.glsl"

out vec3 vRay;

void main()
{
    vec2 fractions = coverViewport();
    vRay = cornerRay + rightRay * fractions.x + upRay * fractions.y;
}
