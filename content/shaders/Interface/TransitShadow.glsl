// Closes in on the middle of the screen like a soft iris: _Fade 0 shows nothing, 1 covers everything.
#include "Include/Unlit.glsl"

#ifdef FRAGMENT
uniform float _Fade;

const float Softness = 0.5;

vec4 shade()
{
    vec2 middle = _ScreenSize.xy / 2.0;
    float inward = 1.0 - distance(gl_FragCoord.xy, middle) / length(middle);
    float cover = smoothstep(0.0, Softness, _Fade * (1.0 + Softness) - inward);
    return sampleTexture(_MainTexture, vUv) * vec4(vColor.rgb, vColor.a * cover);
}
#endif
