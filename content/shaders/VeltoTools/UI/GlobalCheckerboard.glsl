// The tiles are counted from the middle of the canvas, so neighbouring images continue one board.
#include "Include/Unlit.glsl"

#ifdef FRAGMENT
uniform vec4 _ColorA;
uniform vec4 _ColorB;
uniform float _Size;

vec4 shade()
{
    vec2 tile = floor(vPosition / max(_Size, 0.0001));
    return mix(_ColorA, _ColorB, mod(tile.x + tile.y, 2.0)) * sampleTexture(_MainTexture, vUv) * vColor;
}
#endif
