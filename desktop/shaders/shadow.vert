layout(location = 0) in vec3 position;
#ifdef INSTANCED
layout(location = 3) in mat3x4 world;
#endif

uniform mat4 worldToClip;

void main()
{
#ifdef INSTANCED
    gl_Position = vec4(vec4(position, 1.0) * world, 1.0) * worldToClip;
#else
    gl_Position = vec4(position, 1.0) * worldToClip;
#endif
}
