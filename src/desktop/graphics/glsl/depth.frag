#ifdef GROUNDSHADE
// The sun on what casts no shadow, along each ray of the map: 1 where it lies in front of every caster. See ShadowMap.
// The fade towards the rim of the patch is surface.frag's, since the map wraps and its patch moves on under it.
uniform vec4 paint; // x: 1 for the ground, 0 for a caster
out vec4 result;

void main()
{
    result = vec4(vec3(paint.x), 1.0);
}
#else
void main()
{
}
#endif
