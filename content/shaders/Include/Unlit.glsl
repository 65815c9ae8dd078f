// The frame of a flat shader: include it and write `vec4 shade()`, which returns a colour in straight alpha.
#include "Include/Common.glsl"

varying vec2 vUv;
varying vec4 vColor;
varying vec2 vPosition;
varying vec4 vExtra;

#ifdef VERTEX
void main()
{
    vUv = aUv;
    vColor = aColor;
    vPosition = aPosition.xy;
    vExtra = aExtra;
    gl_Position = _ToClip * vec4(aPosition, 1.0);
}
#else
vec4 shade();

void main()
{
    vec4 color = shade();
#ifdef DISCARD_CLEAR
    if (color.a < 0.02)
        discard;
#endif
    fragment = vec4(color.rgb, color.a * _Opacity);
}
#endif
