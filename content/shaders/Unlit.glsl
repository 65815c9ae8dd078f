// A texture, tinted by the vertex colour and the material's colour.
#include "Include/Unlit.glsl"

#ifdef FRAGMENT
uniform vec4 _Color;

vec4 shade()
{
    return sampleTexture(_MainTexture, vUv) * vColor * _Color;
}
#endif
