// One program for each surface rule and set of features, chosen by defines; how it blends and its gloss are uniforms.
// A float property arrives in x. A surface rule with no block of its own here, and none that the look brings, is
// drawn as a plain one.
in vec3 worldPosition;
in vec3 worldNormal;
in vec4 vertexColor;
in vec2 firstUv;
in vec2 secondUv;
in vec3 shadowPosition;

uniform vec4 eye; // xyz: the camera's place with w = 1, or the way towards an orthographic camera with w = 0
uniform vec4 toSun, sunColor, shadeColor, bounceColor, fogColor;
uniform vec4 fogLine; // the share of fog is distance * x + y
uniform vec4 time;
uniform vec4 tiling; // scale in xy, offset in zw
uniform vec4 blending; // x: 1 for opaque, which covers what lies behind whatever its alpha; y: 1 for additive
uniform sampler2DShadow shadowMap;
uniform sampler2D groundShade; // the sun on what casts no shadow, along each ray of the shadow map
uniform vec4 patchCenter; // where the middle of the shadow map's patch lies on the wrapping map that groundShade is

uniform sampler2D _MainTex, _MainTex2, _MaskTex;
uniform vec4 _Color, _Gray, _RimPower, _Gloss, _Emission, _TintColor, _Transitions;
uniform vec4 _length, _Empty, _Full, _Vertical, _Cutoff;
uniform vec4 _OutlineColor, _RippleScale, _Num1, _MaskScale, _MaskCenter;

out vec4 result;

// See surface.vert.
#if defined(COLORED_AT_CORNERS)
in vec4 inShade;
in vec3 inSun;
#elif defined(LIT) && defined(LIGHT_AT_CORNERS)
in vec4 shadeAndSun;
in vec3 rimFogGloss;
#endif

float hash(vec2 cell)
{
    vec3 p = fract(cell.xyx * 0.1031);
    p += dot(p, p.yzx + 33.33);
    return fract((p.x + p.y) * p.z);
}

float noise(vec2 p)
{
    vec2 cell = floor(p), t = smoothstep(0.0, 1.0, fract(p));
    return mix(mix(hash(cell), hash(cell + vec2(1, 0)), t.x), mix(hash(cell + vec2(0, 1)), hash(cell + 1.0), t.x), t.y);
}

// 0 everywhere at amount 0 and 1 everywhere at 1, spreading in soft patches between.
float patches(float amount)
{
    return smoothstep(0.0, 0.25, amount * 1.25 - noise(worldPosition.xz * 2.5));
}

// Textures hold premultiplied alpha, so that filtering leaves no dark fringe.
vec4 layOver(vec4 base, vec4 paint)
{
    return vec4(base.rgb * (1.0 - paint.a) + paint.rgb, base.a);
}

vec4 mainTexel(vec2 uv)
{
#ifdef LIT
    return texture(_MainTex, uv);
#else
    // The middle of a sliced picture may be squeezed one way; that must not blur it the other way.
    vec2 size = vec2(textureSize(_MainTex, 0));
    return textureLod(_MainTex, uv, log2(max(min(length(dFdx(uv) * size), length(dFdy(uv) * size)), 0.01)));
#endif
}

float alongBar()
{
    return mix(firstUv.x, firstUv.y, _Vertical.x);
}

// A look may bring a rule of its own, which is put in here and in surface.vert: its uniforms, and any of these, each
// announced by a define of the same name in capitals. What only pixels have stands inside #ifdef FRAGMENT.
//   vec4 ruleTextures(vec4 color, vec2 uv)  the colour from the look's textures, in place of the main texture's
//   vec4 ruleColor(vec4 color)              in place of tinting by _Color
//   vec4 ruleAfter(vec4 color)              the look's own step once the colour is known
//   float ruleRim(float edge)               light added at the edges of a lit surface
//@rule

vec4 surfaceColor()
{
    vec2 uv = firstUv * tiling.xy + tiling.zw;
    vec4 color = vertexColor;
#if defined(RULE_TEXTURES)
    color = ruleTextures(color, uv);
#elif defined(PAINTED)
    color = layOver(color, mix(texture(_MainTex, uv), texture(_MainTex2, uv), _Transitions.x));
#elif defined(TEXTURED)
    vec4 texel = mainTexel(uv);
    color *= vec4(texel.rgb / max(texel.a, 0.001), texel.a);
#endif
#if defined(MASKED) && !defined(OPENING)
    // A mask that is painted into shows as it is painted.
    color.rgb *= texture(_MaskTex, firstUv).rgb;
#endif
#ifdef RULE_COLOR
    color = ruleColor(color);
#else
    color *= _Color;
#endif

#if defined(TINTED)
    color *= 2.0 * _TintColor;
#elif defined(GAUGE)
    if (alongBar() > (_length.x - _Empty.x) / (_Full.x - _Empty.x) * 1.002 - 0.001) discard;
#elif defined(CUTOFF)
    if (alongBar() > (1.0 - _Cutoff.x) * 1.002 - 0.001) discard;
#elif defined(RULE_AFTER)
    color = ruleAfter(color);
#elif defined(WATER)
    vec2 p = worldPosition.xz * _RippleScale.x;
    float wave = (noise(p + time.x * vec2(0.22, 0.13)) + noise(p * 1.4 + 7.0 - time.x * vec2(0.15, 0.24))) * 0.5;
    float crest = smoothstep(0.03, 0.012, abs(wave - 0.62));
    color = mix(vec4(color.rgb * (0.93 + 0.14 * wave), color.a), vec4(1.0), crest * 0.4);
#elif defined(HAZE)
    float wisp = noise(vec2(uv.x * 26.0 + sin(uv.y * 22.0 - time.x * 3.0) * 0.5, uv.y * 4.0 - time.x * 0.7));
    color.a *= smoothstep(0.55, 1.0, wisp) * (1.0 - firstUv.y) * _Num1.x * 90.0;
#elif defined(OPENING)
    vec2 inMask = (firstUv - _MaskCenter.xy) / max(_MaskScale.x, 0.00001);
#ifdef MASKED
    float open = texture(_MaskTex, inMask + 0.5).a * step(max(abs(inMask.x), abs(inMask.y)), 0.5);
#else
    float open = clamp((0.5 - length(inMask)) / fwidth(length(inMask)), 0.0, 1.0);
#endif
    // Whatever its shape, the opening must have left the screen by scale 3.
    color.a *= (1.0 - open) * smoothstep(3.0, 2.6, _MaskScale.x);
#endif

    float gray = dot(color.rgb, vec3(0.3, 0.59, 0.11));
    return vec4(mix(color.rgb, vec3(gray), _Gray.x), clamp(color.a, 0.0, 1.0));
}

float sunlight()
{
#if defined(GROUNDSHADE)
    // Worked out as the scenery was drawn: see ShadowMap. The map wraps, so beyond the patch lies another place.
    float light = texture(groundShade, shadowPosition.xy).r;
    vec2 fromCenter = abs(shadowPosition.xy - patchCenter.xy);
    return max(light, clamp(max(fromCenter.x, fromCenter.y) * 25.0 - 11.5, 0.0, 1.0));
#elif defined(SHADOWED)
#ifdef SOFT_SHADOWS
    float sum = 0.0;
    vec2 texel = 1.0 / vec2(textureSize(shadowMap, 0));
    for (int i = 0; i < 9; i++)
        sum += texture(shadowMap, shadowPosition + vec3(vec2(i % 3 - 1, i / 3 - 1) * texel * 1.15, 0.0));
    float light = sum / 9.0;
#else
    float light = texture(shadowMap, shadowPosition);
#endif
    // Shadows fade out towards the edge of the map, where they would otherwise end in a line.
    vec2 fromCenter = abs(shadowPosition.xy - 0.5);
    return max(light, clamp(max(fromCenter.x, fromCenter.y) * 25.0 - 11.5, 0.0, 1.0));
#else
    return 1.0;
#endif
}

vec3 lit(vec3 color)
{
#if defined(LIT) && defined(LIGHT_AT_CORNERS) && !defined(COLORED_AT_CORNERS)
    float sun = shadeAndSun.a * sunlight();
    vec3 shade = shadeAndSun.rgb * mix(vec3(1.03), color / max(max(color.r, color.g), max(color.b, 0.01)), 0.22);
    vec3 light = mix(mix(shade, sunColor.rgb, sun), vec3(1.0), _Emission.x);
    color = color * light + rimFogGloss.x * vec3(1.0, 0.97, 0.88);
    color += rimFogGloss.z * sun * 0.45 * _Gloss.x;
    return mix(min(color, 1.0), fogColor.rgb, rimFogGloss.y);
#else
    vec3 normal = normalize(worldNormal) * (gl_FrontFacing ? 1.0 : -1.0);
    vec3 toEye = eye.xyz - worldPosition * eye.w;
    float distance = length(toEye);
    toEye /= distance;

    float sun = smoothstep(-0.1, 0.8, dot(normal, toSun.xyz)) * sunlight();
    float facing = max(dot(normal, toEye), 0.0);
    // A little light from the camera keeps the shaded side of a thing round instead of flat.
    vec3 shade = mix(bounceColor.rgb, shadeColor.rgb, normal.y * 0.5 + 0.5) * (0.94 + 0.18 * facing);
    // Paint grows richer in the shade, where it would otherwise turn grey.
    shade *= mix(vec3(1.03), color / max(max(color.r, color.g), max(color.b, 0.01)), 0.22);
    vec3 light = mix(mix(shade, sunColor.rgb, sun), vec3(1.0), _Emission.x);

    // The ground is seen at a grazing angle all the way to the horizon, so what faces up gets no rim.
    float edge = (1.0 - facing) * (1.0 - facing);
    float rim = edge * edge * 0.22 * (1.0 - normal.y * normal.y) + (edge + 0.2) * 0.6 * _RimPower.x;
#ifdef RULE_RIM
    rim += ruleRim(edge);
#endif
    color = color * light + rim * vec3(1.0, 0.97, 0.88);
    color += smoothstep(0.95, 0.99, dot(normal, normalize(toSun.xyz + toEye))) * sun * 0.45 * _Gloss.x;
    return mix(min(color, 1.0), fogColor.rgb, clamp(distance * fogLine.x + fogLine.y, 0.0, 1.0));
#endif
}

void main()
{
#ifdef OUTLINE
    result = vec4(_OutlineColor.rgb, 1.0);
#else
#ifdef COLORED_AT_CORNERS
    vec4 color = vec4(mix(inShade.rgb, inSun, sunlight()), inShade.a);
#else
    vec4 color = surfaceColor();
#ifdef LIT
    color.rgb = lit(color.rgb);
#endif
#endif
    float coverage = blending.x > 0.5 ? 1.0 : color.a;
    result = vec4(color.rgb * coverage, blending.y > 0.5 ? 0.0 : coverage);
#endif
}
