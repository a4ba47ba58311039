layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texturePoint;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 edge;

uniform mat4 worldToClip;

out vec2 uv;
flat out vec4 tint;
flat out vec2 glyphEdge;

void main()
{
    uv = texturePoint;
    tint = color;
    glyphEdge = edge;
    gl_Position = vec4(position, 1.0) * worldToClip;
}
