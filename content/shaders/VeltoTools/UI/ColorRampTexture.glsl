// Looks each pixel's brightness up in the middle row of a ramp.
#include "Include/Unlit.glsl"

#ifdef FRAGMENT
uniform sampler2D _Ramp;
uniform vec4 _RampUV;

vec4 shade()
{
    vec4 source = sampleTexture(_MainTexture, vUv);
    float brightness = dot(source.rgb, vec3(0.299, 0.587, 0.114));
    vec2 halfTexel = 0.5 / vec2(textureSize(_Ramp, 0));
    vec4 ramp = textureLod(_Ramp, mix(_RampUV.xy + halfTexel, _RampUV.zw - halfTexel, vec2(brightness, 0.5)), 0.0);
    return vec4(ramp.rgb / max(ramp.a, 0.002), ramp.a * source.a) * vColor;
}
#endif
