// The fill is stretched over the rectangle; the sprite lends only its shape. The colour arrives with the vertices.
#include "Include/Unlit.glsl"

#ifdef FRAGMENT
uniform sampler2D _Fill;
uniform vec4 _FillUV;
uniform float _Ratio;

vec4 shade()
{
    vec4 color = sampleTexture(_Fill, mix(_FillUV.xy, _FillUV.zw, vExtra.zw)) * vColor;
    float filled = clamp((_Ratio - vExtra.z) / max(fwidth(vExtra.z), 0.00001) + 0.5, 0.0, 1.0);
    return vec4(color.rgb, color.a * texture(_MainTexture, vUv).a * filled);
}
#endif
