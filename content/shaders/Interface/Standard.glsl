// Pictures, distance-field glyphs and plain colours in one draw. vExtra holds the source, and a glyph's threshold and softness.
#include "Include/Unlit.glsl"

#ifdef FRAGMENT
uniform vec4 _Color;

float glyphCoverage()
{
    float field = texture(_SecondTexture, vUv).a;
    float blur = 0.65 * length(vec2(dFdx(field), dFdy(field))) + vExtra.z + 0.0001;
    return smoothstep(vExtra.y - blur, vExtra.y + blur, field);
}

vec4 shade()
{
    // A triangle has one source, so the derivatives inside the branches are sound.
    vec4 color = vColor * _Color;
    if (vExtra.x < 0.5)
        color *= sampleTexture(_MainTexture, vUv);
    else if (vExtra.x < 1.5)
        color.a *= glyphCoverage();
    return color;
}
#endif
