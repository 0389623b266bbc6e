// Between "_MainTex1" (clean) and "_MainTex2" (dirty) by "_Transitions"; clean wherever "_MaskTex3", read through the
// second UV set, is black.
#define RULE_TEXTURES
uniform sampler2D _MainTex1, _MaskTex3;

#ifdef FRAGMENT
vec4 ruleTextures(vec4 color, vec2 uv)
{
    float dirt = _Transitions.x * texture(_MaskTex3, secondUv).r;
    return layOver(color, mix(texture(_MainTex1, uv), texture(_MainTex2, uv), dirt));
}
#endif
