// Places one corner of a triangle that covers the viewport at the far plane, and gives its fractions of the viewport.
vec2 coverViewport()
{
    vec2 fractions = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(fractions * 2.0 - 1.0, 1.0, 1.0);
    return fractions;
}
