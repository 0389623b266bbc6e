// One triangle that covers the target, on the far plane.
out vec2 uv;

#ifdef COPY
// See screen.frag: scaled here rather than at each pixel.
uniform vec4 sourcePart;
#endif

void main()
{
    vec2 corner = vec2(gl_VertexID & 2, (gl_VertexID & 1) * 2);
    gl_Position = vec4(corner * 2.0 - 1.0, 1.0, 1.0);
#ifdef COPY
    uv = corner * sourcePart.xy;
#else
    uv = corner;
#endif
}
