// A gift box: tinted above the level of its fill, which runs between two heights of the world, and flashed white.
#include "Include/Common.glsl"

centroid varying vec3 vColor;
varying float vHeight;

#ifdef VERTEX
uniform mat4 _ToWorld;
uniform mat4 _NormalToWorld;
uniform vec3 _KeyDirection;

void main()
{
    gl_Position = _ToClip * vec4(aPosition, 1.0);
    vHeight = (_ToWorld * vec4(aPosition, 1.0)).y;
    float facing = dot(normalize(mat3(_NormalToWorld) * aNormal), _KeyDirection);
    vColor = aColor.rgb * mix(vec3(0.66, 0.58, 0.68), vec3(1.08, 1.06, 1.0), facing * 0.5 + 0.5);
}
#else
uniform float _FillStart;
uniform float _FillEnd;
uniform float _FillState;
uniform vec4 _FillColor;
uniform float _LerpValue;

void main()
{
    float empty = smoothstep(0.0, fwidth(vHeight) + 0.0001, vHeight - mix(_FillStart, _FillEnd, _FillState));
    vec3 color = vColor * mix(vec3(1.0), _FillColor.rgb, empty);
    fragment = vec4(mix(color, vec3(1.0), _LerpValue), _Opacity);
}
#endif
