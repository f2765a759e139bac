layout(location = 0) in vec3 position;
layout(location = 3) in mat4 meshToWorld;

uniform mat4 worldToClip;

void main()
{
    gl_Position = worldToClip * (meshToWorld * vec4(position, 1.0));
}
