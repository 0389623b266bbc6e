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
}
