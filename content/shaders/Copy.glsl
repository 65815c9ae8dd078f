// Copies a texture as it is stored.
#include "Include/Unlit.glsl"

#ifdef FRAGMENT
vec4 shade()
{
    return texture(_MainTexture, vUv);
}
#endif
