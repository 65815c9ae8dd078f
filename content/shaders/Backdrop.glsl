// The gradient behind a scene, with a pool of light in the middle.
#include "Include/Unlit.glsl"

#ifdef FRAGMENT
uniform vec4 _Top;
uniform vec4 _Bottom;
uniform float _Glow;

vec4 shade()
{
    vec3 color = mix(_Bottom.rgb, _Top.rgb, vUv.y);
    vec2 fromCentre = (vUv - vec2(0.5, 0.55)) * vec2(1.15, 1.7);
    float pool = max(1.0 - dot(fromCentre, fromCentre) * 1.5, 0.0);
    color = mix(color, vec3(1.0, 0.98, 0.94), pool * pool * _Glow);

    // Half a step of noise hides the bands of so slow a gradient.
    float noise = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    return vec4(color + noise / 255.0, 1.0);
}
#endif
