// Every shader file is compiled twice, with VERTEX and with FRAGMENT defined, and once for each PASS that is drawn.
// The renderer sets the uniforms below; all others come from the material.

#ifdef VERTEX
#define varying out
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec3 aNormal;
layout(location = 4) in float aOcclusion;
layout(location = 5) in vec4 aExtra;
uniform mat4 _ToClip;
invariant gl_Position;
#else
#define varying in
out vec4 fragment;
uniform sampler2D _MainTexture;
uniform sampler2D _SecondTexture;
uniform vec2 _ScreenSize;
uniform vec2 _MainTexel; // During a blit, the size of one pixel of the source.
uniform float _Opacity;

// Textures are stored premultiplied, so that filtering leaves no dark fringe. Shaders work in straight alpha.
vec4 sampleTexture(sampler2D source, vec2 uv)
{
    vec4 texel = texture(source, uv);
    return vec4(texel.rgb / max(texel.a, 0.002), texel.a);
}
#endif
