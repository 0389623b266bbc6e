// Earth pales in patches to "_DryColor" as "_DissolveThreshold2" falls, and darkens by "_WetColor" as
// "_DissolveThreshold" rises.
#define RULE_AFTER
uniform vec4 _DissolveThreshold, _DissolveThreshold2, _DryColor, _WetColor;

#ifdef FRAGMENT
vec4 ruleAfter(vec4 color)
{
    color.rgb = mix(color.rgb, _DryColor.rgb, _DryColor.a * (1.0 - patches(_DissolveThreshold2.x)));
    color.rgb *= mix(vec3(1.0), _WetColor.rgb, patches(_DissolveThreshold.x * _DissolveThreshold2.x));
    return color;
}
#endif
