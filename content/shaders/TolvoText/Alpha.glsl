// Glyphs of the distance-field atlas in their vertex colour, faded as a whole by _AlphaColor.
#include "Include/Unlit.glsl"

#ifdef FRAGMENT
uniform float _AlphaColor;

vec4 shade()
{
    float field = texture(_MainTexture, vUv).a;
    float blur = 0.65 * length(vec2(dFdx(field), dFdy(field))) + 0.0001;
    return vec4(vColor.rgb, vColor.a * _AlphaColor * smoothstep(0.5 - blur, 0.5 + blur, field));
}
#endif
