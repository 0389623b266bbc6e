// Water that spreads in patches, from nothing at "_DissolveThreshold" 0 to whole at 1.
#define RULE_AFTER
uniform vec4 _DissolveThreshold;

#ifdef FRAGMENT
vec4 ruleAfter(vec4 color)
{
    color.a *= patches(_DissolveThreshold.x);
    return color;
}
#endif
