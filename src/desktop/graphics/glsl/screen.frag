// The passes that fill a whole target, chosen by defines.
in vec2 uv;

uniform sampler2D source, _BlurTex, _MaskTex;
uniform vec4 _BlurSize;
uniform vec4 viewForward, viewRight, viewUp, skyColor, horizonColor;

// For a copy: the share of the source that holds the picture, from its lower left, in xy; and in zw the middle of its
// last texels, so that they are not blended with what lies beyond them.
uniform vec4 sourcePart;

out vec4 result;

vec4 blur(vec2 direction)
{
    vec2 stride = direction * _BlurSize.x / vec2(textureSize(source, 0));
    return texture(source, uv) * 0.4
        + (texture(source, uv + stride) + texture(source, uv - stride)) * 0.2
        + (texture(source, uv + 2.0 * stride) + texture(source, uv - 2.0 * stride)) * 0.1;
}

float brightness(ivec2 at)
{
    // Mostly green, since most edges are against grass.
    ivec2 inside = clamp(at, ivec2(0), textureSize(source, 0) - 1);
    return dot(texelFetch(source, inside, 0).rgb, vec3(0.2, 0.65, 0.15));
}

// Finds the direction of an edge from the four pixels diagonal to this one, and blurs a little along it. The source is
// as large as the target, and reading whole pixels costs a processor that draws every pixel half as much.
vec4 smoothEdges()
{
    vec2 texel = 1.0 / vec2(textureSize(source, 0));
    ivec2 at = ivec2(gl_FragCoord.xy);
    float rising = brightness(at + ivec2(1, 1)) - brightness(at - ivec2(1, 1));
    float falling = brightness(at + ivec2(1, -1)) - brightness(at + ivec2(-1, 1));
    vec2 along = vec2(falling - rising, falling + rising) * 0.5;
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.025), -3.0, 3.0) * texel * 0.42;
    return (texture(source, uv + along) + texture(source, uv - along)) * 0.5;
}

void main()
{
#if defined(SKY)
    vec3 ray = normalize(viewForward.xyz + viewRight.xyz * (uv.x * 2.0 - 1.0) + viewUp.xyz * (uv.y * 2.0 - 1.0));
    float height = smoothstep(0.0, 0.36, ray.y);
    // Half way from a warm horizon to a blue sky lies mud; a real sky is pale there.
    result = mix(mix(horizonColor, skyColor, height), vec4(1.0), height * (1.0 - height) * 1.4);
#elif defined(SMOOTH_EDGES)
    result = smoothEdges();
#elif defined(ENLARGE)
    // Nothing but the texture read: a driver without a graphics card copies such a rectangle over a target without a
    // depth several times quicker than it runs any other program at each pixel. The corners keep it within the part
    // of the source that was drawn.
    result = texture(source, uv);
#elif defined(BLUR_UP)
    result = blur(vec2(0.0, 1.0));
#elif defined(BLUR_ACROSS)
    result = blur(vec2(1.0, 0.0));
#elif defined(BLUR_MIX)
    result = mix(texture(source, uv), texture(_BlurTex, uv), texture(_MaskTex, uv).r);
#else
    result = texture(source, min(uv, sourcePart.zw));
#endif
}
