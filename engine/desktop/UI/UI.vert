layout(location = 0) in vec4 position;
layout(location = 1) in vec4 clip;
layout(location = 2) in vec4 uvAndEdge;
layout(location = 3) in vec4 color;

out vec2 uv;
flat out vec2 edge;
flat out vec4 tint;

void main()
{
    gl_Position = position;
    gl_ClipDistance[0] = position.x - clip.x * position.w;
    gl_ClipDistance[1] = position.y - clip.y * position.w;
    gl_ClipDistance[2] = clip.z * position.w - position.x;
    gl_ClipDistance[3] = clip.w * position.w - position.y;
    uv = uvAndEdge.xy;
    edge = uvAndEdge.zw;
    tint = vec4(color.rgb * color.a, color.a);
}
