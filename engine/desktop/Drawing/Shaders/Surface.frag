in vec4 fullColor;
in float fog;

uniform vec4 fogColor;

out vec4 pixel;

#ifdef LIT
in vec3 lostInShadow;
in vec4 shadowPoint; // w runs from 0 to 1 where shadows fade out.

uniform sampler2DShadow shadowMap;
uniform vec2 shadowTexel;

float shadow()
{
    float light = 0.0;
    for (int y = 0; y < SHADOW_TAPS; y++)
    {
        for (int x = 0; x < SHADOW_TAPS; x++)
        {
            vec2 offset = (vec2(x, y) - 0.5 * float(SHADOW_TAPS - 1)) * shadowTexel;
            light += textureLod(shadowMap, vec3(shadowPoint.xy + offset, shadowPoint.z), 0.0);
        }
    }
    return (1.0 - light / float(SHADOW_TAPS * SHADOW_TAPS)) * clamp(1.0 - shadowPoint.w, 0.0, 1.0);
}
#endif

void main()
{
    vec3 color = fullColor.rgb;
#ifdef LIT
    color -= lostInShadow * shadow();
#endif
    pixel = vec4(mix(color, fogColor.rgb, clamp(fog, 0.0, 1.0)), fullColor.a);
}
