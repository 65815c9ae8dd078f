// Soft toy-like shading: a warm key light that casts the shadow, a cool fill beside the camera, and light from sky and ground.
// Surfaces are smooth and finely divided, so the light is worked out at the vertices and only the shadow at each pixel.
// Squaring and the square root stand in for the sRGB curve.
#include "Include/Common.glsl"

// Without `centroid`, multisampling would carry the light beyond the edge of a thin triangle, and sparkle.
centroid varying vec4 vShaded;
centroid varying vec3 vKeyed;
#ifdef TEXTURED
varying vec2 vUv;
#endif
#ifdef SHADOWS
varying vec3 vShadow;
#endif

#ifdef VERTEX
uniform mat4 _ToWorld;
uniform mat4 _NormalToWorld;
uniform mat4 _WorldToShadow;
uniform vec4 _Eye; // A position, or with w = 0 the direction towards an orthographic camera.
uniform vec3 _KeyDirection;
uniform vec3 _KeyColor;
uniform vec3 _FillDirection;
uniform vec3 _FillLight;
uniform vec3 _SkyColor;
uniform vec3 _GroundColor;
uniform vec4 _FogColor;
uniform vec4 _FogRamp; // The plane function that is 0 where fog begins and 1 where it is complete.
uniform float _ShadowTexel;
uniform float _Occlusion;

uniform vec4 _Color;
uniform vec4 _Emission;
uniform float _Gloss;
uniform float _Clay;
uniform float _IgnoresLight;

void main()
{
    gl_Position = _ToClip * vec4(aPosition, 1.0);
    vec3 position = (_ToWorld * vec4(aPosition, 1.0)).xyz;
    vec3 normal = normalize(mat3(_NormalToWorld) * aNormal);
    vec3 toEye = normalize(_Eye.xyz - position * _Eye.w);

    vec4 surface = mix(aColor, vec4(1.0), _Clay) * _Color;
    vec3 albedo = surface.rgb * surface.rgb;

    // Light that has bounced about a corner takes on its colour, so creases deepen instead of greying.
    vec3 open = mix(vec3(1.0), albedo * vec3(0.30, 0.24, 0.28), aOcclusion * _Occlusion);
    float rim = 1.0 - max(dot(normal, toEye), 0.0);
    rim *= rim * rim;

    vec3 ambient = mix(_GroundColor, _SkyColor, normal.y * 0.5 + 0.5) + _FillLight * max(dot(normal, _FillDirection), 0.0);
    vec3 shaded = albedo * ambient * open * (1.0 + rim * mix(0.35, -0.45, _Clay)) + _Emission.rgb * _Emission.rgb;

    float facing = dot(normal, _KeyDirection);
    float sheen = max(dot(normal, normalize(_KeyDirection + toEye)), 0.0);
    sheen *= sheen;
    sheen *= sheen;
    sheen *= sheen;
    vec3 key = _KeyColor * clamp(facing * 0.9 + 0.1, 0.0, 1.0) * (albedo + sheen * sheen * _Gloss) * (open * 0.6 + 0.4);

    shaded = mix(shaded, albedo, _IgnoresLight);
    key *= 1.0 - _IgnoresLight;

    float fog = clamp(dot(vec4(position, 1.0), _FogRamp), 0.0, 1.0) * _FogColor.a;
    vShaded = vec4(mix(shaded, _FogColor.rgb * _FogColor.rgb, fog), surface.a);
    vKeyed = key * (1.0 - fog);
#ifdef TEXTURED
    vUv = aUv;
#endif
#ifdef SHADOWS
    // Looking the shadow up a little off the surface keeps the surface from shading itself.
    vShadow = (_WorldToShadow * vec4(position + normal * _ShadowTexel * (2.6 - 1.4 * abs(facing)), 1.0)).xyz;
#endif
}
#else
#ifdef SHADOWS
uniform sampler2DShadow _ShadowMap;
uniform float _ShadowSpread;

float sunlight()
{
#ifdef SOFT_SHADOWS
    vec3 step = vec3(_ShadowSpread * vec2(1.0, 0.45), 0.0);
    vec3 across = vec3(-step.y, step.x, 0.0);
    return 0.25 * (texture(_ShadowMap, vShadow + step) + texture(_ShadowMap, vShadow - step)
        + texture(_ShadowMap, vShadow + across) + texture(_ShadowMap, vShadow - across));
#else
    return texture(_ShadowMap, vShadow);
#endif
}
#else
float sunlight()
{
    return 1.0;
}
#endif

void main()
{
    vec4 color = vec4(sqrt(max(vShaded.rgb + vKeyed * sunlight(), 0.0)), vShaded.a * _Opacity);
#ifdef TEXTURED
    color *= sampleTexture(_MainTexture, vUv);
#endif
    fragment = color;
}
#endif
