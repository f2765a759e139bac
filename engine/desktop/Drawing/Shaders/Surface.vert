// All lighting but the shadow is worked out here: faces are flat, and pixels are what a software rasteriser pays for.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in mat4 meshToWorld;
layout(location = 7) in vec4 tint;
layout(location = 8) in vec4 overlay;

uniform mat4 worldToClip;
uniform vec4 fogPlane;

out vec4 fullColor;
out float fog;

#ifdef LIT
uniform vec4 eye;
uniform bool doubleSided;
uniform vec3 toSun;
uniform vec4 sunColor, skyColor, groundColor;
uniform mat4 worldToShadow;
uniform vec4 shadowFadePlane;
uniform float shadowStrength, shadowOffset;

out vec3 lostInShadow;
out vec4 shadowPoint;

vec3 worldNormal(vec3 world)
{
    mat3 axes = mat3(meshToWorld);
    vec3 squaredScale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    vec3 facing = normalize(axes * (normal / (squaredScale + 1e-12)));
    return doubleSided && dot(facing, eye.xyz - world * eye.w) < 0.0 ? -facing : facing;
}
#endif

void main()
{
    vec4 world = meshToWorld * vec4(position, 1.0);
    gl_Position = worldToClip * world;
    fog = dot(fogPlane, world);
    fullColor = clamp(color * tint, 0.0, 1.0);

#ifdef LIT
    vec3 facing = worldNormal(world.xyz);
    vec3 sun = sunColor.rgb * max(dot(facing, toSun), 0.0);
    vec3 ambient = mix(groundColor.rgb, skyColor.rgb, facing.y * 0.5 + 0.5);
    lostInShadow = fullColor.rgb * sun * shadowStrength * (1.0 - overlay.a);
    fullColor.rgb *= ambient + sun;

    // Slopes step out of their own shadow. Level ground hardly needs to, which keeps shadows at the feet that cast them.
    vec3 clearance = facing * shadowOffset * min(0.25 + 1.5 * length(facing.xz), 1.0);
    shadowPoint = vec4((worldToShadow * vec4(world.xyz + clearance, 1.0)).xyz, dot(shadowFadePlane, world));
#endif

    fullColor.rgb = mix(fullColor.rgb, overlay.rgb, overlay.a);
}
