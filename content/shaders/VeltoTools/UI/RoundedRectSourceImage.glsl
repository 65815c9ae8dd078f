// Works in units of the rectangle's shorter side. The colour arrives with the vertices.
#include "Include/Unlit.glsl"

#ifdef FRAGMENT
uniform float _EdgeWidth;
uniform float _Threshold;
uniform vec4 _WidthHeightRadius;
uniform vec4 _OuterUV;
uniform vec4 _BorderClip;

vec4 shade()
{
    vec2 size = _WidthHeightRadius.xy / max(min(_WidthHeightRadius.x, _WidthHeightRadius.y), 0.0001);
    float radius = 0.5 * clamp(_WidthHeightRadius.z, 0.0, 1.0);
    vec2 pastCorner = (abs(vExtra.zw - 0.5) - 0.5) * size + radius;
    float depth = radius - length(max(pastCorner, 0.0)) - min(max(pastCorner.x, pastCorner.y), 0.0) - _Threshold;
    float inside = smoothstep(0.0, max(_EdgeWidth, fwidth(depth)), depth);

    vec2 cropped = mix(_BorderClip.xy, 1.0 - _BorderClip.xy, vExtra.zw);
    vec4 color = sampleTexture(_MainTexture, mix(_OuterUV.xy, _OuterUV.zw, cropped)) * vColor;
    return vec4(color.rgb, color.a * inside);
}
#endif
