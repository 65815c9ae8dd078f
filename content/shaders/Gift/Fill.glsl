// A gift's picture: in colour up to the progress, a silhouette above it, and all of it flashed by the overlay.
#include "Include/Unlit.glsl"

#ifdef FRAGMENT
uniform vec4 _InactiveFillColor;
uniform float _FillProgress;
uniform vec4 _OverlayColor;
uniform float _OverlayIntensity;

vec4 shade()
{
    vec4 picture = sampleTexture(_MainTexture, vUv);
    float empty = smoothstep(0.0, fwidth(vUv.y) + 0.0001, vUv.y - _FillProgress);
    vec3 color = mix(picture.rgb, _InactiveFillColor.rgb, empty * _InactiveFillColor.a);
    return vec4(mix(color, _OverlayColor.rgb, _OverlayIntensity), picture.a) * vColor;
}
#endif
