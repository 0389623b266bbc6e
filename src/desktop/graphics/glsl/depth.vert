layout(location = 0) in vec3 position;

uniform mat4 viewProjection;

#ifdef GROUNDSHADE
out vec2 onMap;
#endif

void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
#ifdef GROUNDSHADE
    onMap = gl_Position.xy * 0.5 + 0.5;
#endif
}
