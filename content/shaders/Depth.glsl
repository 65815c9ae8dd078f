// Writes depth alone, for the shadow map.
#include "Include/Common.glsl"

void main()
{
#ifdef VERTEX
    gl_Position = _ToClip * vec4(aPosition, 1.0);
#endif
}
