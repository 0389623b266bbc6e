// Vertices arrive in world space: batching has already applied each item's matrix.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in vec2 uv2;

uniform mat4 viewProjection;
uniform mat4 worldToShadow;
uniform vec4 shadowBias; // x: along the normal, in units; y: along the light, in depth
uniform vec4 _Outline2;

out vec3 worldPosition;
out vec3 worldNormal;
out vec4 vertexColor;
out vec2 firstUv;
out vec2 secondUv;
out vec3 shadowPosition;

#if defined(LIT) && defined(LIGHT_AT_CORNERS)
uniform vec4 eye, toSun, sunColor, shadeColor, bounceColor, fogColor, fogLine;
uniform vec4 _Color, _TintColor, _Gray, _Emission, _Gloss, _RimPower;
#ifdef COLORED_AT_CORNERS
// A surface of plain colours is wholly worked out here, as it looks in the shade and in the sun, fog and all.
out vec4 inShade; // with the alpha
out vec3 inSun;
#else
out vec4 shadeAndSun; // rgb: the light in the shade; a: how much the sun falls on the surface, shadows aside
out vec3 rimFogGloss;
#endif

// The rule that a look brings, as in surface.frag; only its ruleRim is used here.
//@rule

// The light of surface.frag, worked out at the corners instead.
void light()
{
    vec3 toEye = eye.xyz - position * eye.w;
    float distance = length(toEye);
    toEye /= distance;
    vec3 n = normalize(normal);
#ifdef DOUBLESIDED
    // Which side a triangle turns to the camera is known only at its pixels; the side its corners face will do.
    n *= dot(n, toEye) < 0.0 ? -1.0 : 1.0;
#endif
    float facing = max(dot(n, toEye), 0.0);
    vec3 shade = mix(bounceColor.rgb, shadeColor.rgb, n.y * 0.5 + 0.5) * (0.94 + 0.18 * facing);
    float sun = smoothstep(-0.1, 0.8, dot(n, toSun.xyz));
    float edge = (1.0 - facing) * (1.0 - facing);
    float rim = edge * edge * 0.22 * (1.0 - n.y * n.y) + (edge + 0.2) * 0.6 * _RimPower.x;
#ifdef RULE_RIM
    rim += ruleRim(edge);
#endif
    float fog = clamp(distance * fogLine.x + fogLine.y, 0.0, 1.0);
    float gloss = smoothstep(0.95, 0.99, dot(n, normalize(toSun.xyz + toEye)));
#ifdef COLORED_AT_CORNERS
    vec4 paint = color * _Color;
#ifdef TINTED
    paint *= 2.0 * _TintColor;
#endif
    paint.rgb = mix(paint.rgb, vec3(dot(paint.rgb, vec3(0.3, 0.59, 0.11))), _Gray.x);
    shade *= mix(vec3(1.03), paint.rgb / max(max(paint.r, paint.g), max(paint.b, 0.01)), 0.22);
    vec3 shaded = paint.rgb * mix(shade, vec3(1.0), _Emission.x) + rim * vec3(1.0, 0.97, 0.88);
    vec3 sunny = paint.rgb * mix(mix(shade, sunColor.rgb, sun), vec3(1.0), _Emission.x) + rim * vec3(1.0, 0.97, 0.88);
    sunny += gloss * sun * 0.45 * _Gloss.x;
    inShade = vec4(mix(min(shaded, 1.0), fogColor.rgb, fog), clamp(paint.a, 0.0, 1.0));
    inSun = mix(min(sunny, 1.0), fogColor.rgb, fog);
#else
    shadeAndSun = vec4(shade, sun);
    rimFogGloss = vec3(rim, fog, gloss);
#endif
}
#endif

void main()
{
    worldPosition = position;
#ifdef OUTLINE
    worldPosition += normal * _Outline2.x;
#endif
    worldNormal = normal;
    vertexColor = color;
    firstUv = uv;
    secondUv = uv2;
    shadowPosition = (worldToShadow * vec4(position + normal * shadowBias.x, 1.0)).xyz * 0.5 + 0.5;
    shadowPosition.z -= shadowBias.y;
    gl_Position = viewProjection * vec4(worldPosition, 1.0);
#if defined(LIT) && defined(LIGHT_AT_CORNERS)
    light();
#endif
}
