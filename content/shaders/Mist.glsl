// Unlit vertex colour that thins out towards a shape's outline, so that a plain ball reads as steam or as a lamp's halo.
#include "Include/Common.glsl"

varying vec4 vColor;
varying float vFacing;

#ifdef VERTEX
uniform mat4 _ToWorld;
uniform mat4 _NormalToWorld;
uniform vec4 _Eye;
uniform vec4 _Color;

void main()
{
    gl_Position = _ToClip * vec4(aPosition, 1.0);
    vec3 toEye = _Eye.xyz - (_ToWorld * vec4(aPosition, 1.0)).xyz * _Eye.w;
    vFacing = dot(normalize(mat3(_NormalToWorld) * aNormal), normalize(toEye));
    vColor = aColor * _Color;
}
#else
void main()
{
    float facing = clamp(vFacing, 0.0, 1.0);
    facing *= facing;
    fragment = vec4(vColor.rgb, vColor.a * facing * facing * _Opacity);
}
#endif
