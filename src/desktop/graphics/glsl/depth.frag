#ifdef GROUNDSHADE
// The sun on what casts no shadow, along each ray of the map: 1 where it lies in front of every caster. See ShadowMap.
uniform vec4 paint; // x: 1 for the ground, 0 for a caster
in vec2 onMap;
out vec4 result;

void main()
{
    // Shadows fade out towards the edge of the map, as in surface.frag.
    vec2 fromCenter = abs(onMap - 0.5);
    result = vec4(vec3(max(paint.x, clamp(max(fromCenter.x, fromCenter.y) * 25.0 - 11.5, 0.0, 1.0))), 1.0);
}
#else
void main()
{
}
#endif
