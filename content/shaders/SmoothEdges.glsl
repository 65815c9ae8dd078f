// Anti-aliasing after the fact: blurs each edge along its own direction. Solid meshes leave an alpha of zero in the picture,
// and all that is far from one, such as text, stays as sharp as it was drawn.
#include "Include/Unlit.glsl"

#ifdef FRAGMENT
vec4 near(vec2 pixels)
{
    return textureLod(_MainTexture, vUv + pixels * _MainTexel, 0.0);
}

vec4 shade()
{
    const vec3 Brightness = vec3(0.3, 0.55, 0.15);
    vec4 a = near(vec2(-0.5, -0.5));
    vec4 b = near(vec2(0.5, -0.5));
    vec4 c = near(vec2(-0.5, 0.5));
    vec4 d = near(vec2(0.5, 0.5));
    vec3 centre = texelFetch(_MainTexture, ivec2(gl_FragCoord.xy), 0).rgb;

    float rising = dot(d.rgb - a.rgb, Brightness);
    float falling = dot(b.rgb - c.rgb, Brightness);
    vec2 along = vec2(falling - rising, rising + falling);
    float contrast = length(along);

    // The nearer an edge is to level or upright, the longer its steps are, and the further the blur must reach.
    along = clamp(along / (min(abs(along.x), abs(along.y)) + contrast * 0.25 + 0.0001), -3.0, 3.0);
    vec3 smoothed = (near(along * 0.42).rgb + near(along * -0.42).rgb) * 0.36 + centre * 0.28;

    float isMesh = clamp((4.0 - a.a - b.a - c.a - d.a) * 4.0, 0.0, 1.0);
    return vec4(mix(centre, smoothed, isMesh * clamp(contrast * 22.0 - 0.4, 0.0, 1.0)), 1.0);
}
#endif
