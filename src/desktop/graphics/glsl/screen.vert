// One triangle that covers the target, on the far plane, or for ENLARGE a rectangle.
out vec2 uv;

#ifdef COPY
// See screen.frag: scaled here rather than at each pixel.
uniform vec4 sourcePart;
#endif

#ifdef ENLARGE
// Where the corners of the target fall in the source, the lower left in xy and the upper right in zw.
uniform vec4 sourceCorners;
#endif

void main()
{
#ifdef ENLARGE
    // A rectangle of two triangles, drawn as a strip.
    vec2 corner = vec2(gl_VertexID & 1, (gl_VertexID >> 1) & 1);
#else
    vec2 corner = vec2(gl_VertexID & 2, (gl_VertexID & 1) * 2);
#endif
    gl_Position = vec4(corner * 2.0 - 1.0, 1.0, 1.0);
#if defined(ENLARGE)
    uv = mix(sourceCorners.xy, sourceCorners.zw, corner);
#elif defined(COPY)
    uv = corner * sourcePart.xy;
#else
    uv = corner;
#endif
}
