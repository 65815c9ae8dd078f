// Pass 0 evens out neighbouring pixels. Passes 1 and 2 blur vertically and horizontally; 3 and 4 do so with fewer samples.
// _Parameter.x is the standard deviation in texels.
#include "Include/Unlit.glsl"

#ifdef FRAGMENT
uniform vec4 _Parameter;

vec3 pair(vec2 offset)
{
    return texture(_MainTexture, vUv + offset).rgb + texture(_MainTexture, vUv - offset).rgb;
}

vec4 shade()
{
#if PASS == 0
    vec3 color = 0.25 * (pair(0.5 * _MainTexel) + pair(vec2(0.5, -0.5) * _MainTexel));
#else
    vec2 sigma = _MainTexel * _Parameter.x * (PASS % 2 == 1 ? vec2(0.0, 1.0) : vec2(1.0, 0.0));
    vec3 centre = texture(_MainTexture, vUv).rgb;
#if PASS <= 2
    vec3 color = 0.27 * centre + 0.217 * pair(0.67 * sigma) + 0.111 * pair(1.33 * sigma) + 0.037 * pair(2.0 * sigma);
#else
    vec3 color = 0.402 * centre + 0.244 * pair(sigma) + 0.055 * pair(2.0 * sigma);
#endif
#endif
    return vec4(color, 1.0);
}
#endif
