// Repeats a sprite, which may lie in an atlas, in shifted lines. The colour arrives with the vertices.
#include "Include/Unlit.glsl"

#ifdef FRAGMENT
uniform float _RectTransformAspect;
uniform float _AspectRatio;
uniform float _Scale;
uniform float _LineShift;
uniform float _LineSpacing;
uniform vec4 _OuterUV;

vec4 shade()
{
    vec2 point = vExtra.zw * vec2(_RectTransformAspect / max(_AspectRatio, 0.0001), 1.0) * max(_Scale, 1.0);
    float pitch = 1.0 + max(_LineSpacing, 0.0);
    float line = floor(point.y / pitch);
    vec2 inRepeat = vec2(fract(point.x + line * _LineShift), point.y - line * pitch);

    // The gradients of the unbroken coordinate keep the seams from picking a blurred mip level.
    vec2 span = _OuterUV.zw - _OuterUV.xy;
    vec4 texel = textureGrad(_MainTexture, _OuterUV.xy + min(inRepeat, 1.0) * span, dFdx(point) * span, dFdy(point) * span);
    return vec4(texel.rgb / max(texel.a, 0.002), texel.a * step(inRepeat.y, 1.0)) * vColor;
}
#endif
