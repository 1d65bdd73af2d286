uniform vec4 scene[1];

#define screenSize scene[0].xy

layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

out vec2 vUv;
out vec4 vColor;

void main()
{
    gl_Position = vec4(position / screenSize * 2.0 - 1.0, 0.0, 1.0);
    vUv = vec2(uv.x, 1.0 - uv.y);
    vColor = vec4(color.rgb * color.a, color.a);
}
