// Location 0 is the corner that the direction points away from, and 1 the corner that it points to.
#include "Include/Unlit.glsl"

#ifdef FRAGMENT
uniform vec4 _GradientDirection;
uniform int _GradientStopsCount;
uniform vec4 _GradientStopColors[8];
uniform float _GradientStopLocations[8];

vec4 shade()
{
    vec2 direction = _GradientDirection.xy;
    float location = 0.5 + dot(vExtra.zw - 0.5, direction) / max(abs(direction.x) + abs(direction.y), 0.0001);
    vec4 color = _GradientStopsCount > 0 ? _GradientStopColors[0] : vec4(1.0);
    for (int i = 1; i < _GradientStopsCount; i++)
    {
        float start = _GradientStopLocations[i - 1];
        float blend = (location - start) / max(_GradientStopLocations[i] - start, 0.0001);
        color = mix(color, _GradientStopColors[i], clamp(blend, 0.0, 1.0));
    }
    return color * sampleTexture(_MainTexture, vUv) * vColor;
}
#endif
