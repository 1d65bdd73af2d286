// A rectangle of the viewport at one depth, in two triangles that need no vertices.
uniform vec4 item[2];

#define corners item[0]
#define depth   item[1].x

void main()
{
    int corner = gl_VertexID < 3 ? gl_VertexID : 6 - gl_VertexID;
    vec2 fractions = vec2(corner & 1, corner >> 1);
    gl_Position = vec4(mix(corners.xy, corners.zw, fractions), depth, 1.0);
}
