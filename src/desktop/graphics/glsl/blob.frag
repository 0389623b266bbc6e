// Darkens the ground most in the middle, and not at all at the rim, so that the shadow has no edge to show.
in vec2 corner;
in float darkness;

out vec4 result;

void main()
{
    float fromCenter = dot(corner, corner);
    result = vec4(0.0, 0.0, 0.0, darkness * (1.0 - smoothstep(0.3, 1.0, fromCenter)));
}
