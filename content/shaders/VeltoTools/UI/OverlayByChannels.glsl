// Red paints the base colour, whose alpha is the whole image's; green and blue lay their colours over it.
#include "Include/Unlit.glsl"

#ifdef FRAGMENT
uniform vec4 _OverlayRChannel;
uniform vec4 _OverlayGChannel;
uniform vec4 _OverlayBChannel;

vec4 shade()
{
    vec4 stencils = sampleTexture(_MainTexture, vUv);
    vec3 color = _OverlayRChannel.rgb * stencils.r;
    color = mix(color, _OverlayGChannel.rgb, stencils.g * _OverlayGChannel.a);
    color = mix(color, _OverlayBChannel.rgb, stencils.b * _OverlayBChannel.a);
    return vec4(color, stencils.a * vColor.a);
}
#endif
