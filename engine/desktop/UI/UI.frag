uniform sampler2D atlas;

in vec2 uv;
flat in vec2 edge;
flat in vec4 tint;

out vec4 result;

void main()
{
    vec4 texel = texture(atlas, uv);
    float cover = clamp((texel.a - edge.x) * edge.y + 0.5, 0.0, 1.0);
    result = tint * (edge.y > 0.0 ? vec4(cover) : texel);
}
