#include "cover.glsl"

out vec2 vUv;

void main()
{
    vUv = coverViewport();
}
