// A flat square on the ground under something that moves; its corners run from -1 to 1 in uv, and its colour's alpha
// is how much of the light it takes away in the middle.
layout(location = 0) in vec3 position;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;

uniform mat4 viewProjection;

out vec2 corner;
out float darkness;

void main()
{
    corner = uv;
    darkness = color.a;
    gl_Position = viewProjection * vec4(position, 1.0);
}
