// A picture with a hole in it. _ToHole leads from the canvas into the hole's unit square.
#include "Include/Unlit.glsl"

#ifdef FRAGMENT
uniform mat4 _ToHole;
uniform sampler2D _Shape;
uniform vec4 _ShapeUv;
uniform float _EdgeWidth;

vec4 shade()
{
    vec2 point = (_ToHole * vec4(vPosition, 0.0, 1.0)).xy;
    vec2 inside = smoothstep(vec2(0.0), fwidth(point) + _EdgeWidth + 0.00001, min(point, 1.0 - point));
    float hole = inside.x * inside.y * texture(_Shape, mix(_ShapeUv.xy, _ShapeUv.zw, clamp(point, 0.0, 1.0))).a;
    vec4 color = sampleTexture(_MainTexture, vUv) * vColor;
    return vec4(color.rgb, color.a * (1.0 - hole));
}
#endif
