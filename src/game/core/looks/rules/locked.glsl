// All in "_Color", brighter at the edges by "_Lerp"; as "_Lerp" falls below 0, the thing's own colours rise that many
// units from the ground.
#define RULE_COLOR
#define RULE_RIM
uniform vec4 _Lerp;

float ruleRim(float edge)
{
    return edge * max(_Lerp.x, 0.0) * 0.05;
}

#ifdef FRAGMENT
vec4 ruleColor(vec4 color)
{
    float painted = _Lerp.x < 0.0 ? smoothstep(0.0, 0.3, -_Lerp.x - worldPosition.y) : 0.0;
    return mix(_Color, vec4(color.rgb, 1.0), painted);
}
#endif
