// Every colour here, from a texture or as a tint, is already multiplied by its alpha.
in vec2 uv;
in vec2 plainUv;
in vec4 tint;

uniform sampler2D _MainTex;
uniform sampler2D second;
uniform vec2 texel;
uniform float time;
uniform float coverage; // 0 adds light instead of covering what is behind.
uniform float opaque;

out vec4 fragment;

// The bias holds off each smaller mipmap until the picture is really shown that small.
vec4 picture(vec2 at) { return texture(_MainTex, at, -0.5); }

float brightness(vec3 color) { return dot(color, vec3(0.299, 0.587, 0.114)); }

#ifdef MESH
in vec3 normal;
in vec3 toEye;
in float fogDepth;

uniform vec3 toLight;
uniform vec4 lightColor;
uniform vec4 ambient;
uniform vec4 fogColor;
#else
// The shaders of solid meshes also work on flat shapes, which then face the light in clear air.
const vec3 normal = vec3(0.0, 0.0, -1.0);
const vec3 toEye = normal;
const vec3 toLight = normal;
const float fogDepth = 0.0;
const vec4 lightColor = vec4(1.0);
const vec4 ambient = vec4(0.6);
const vec4 fogColor = vec4(0.0);
#endif

uniform vec4 _BaseColor;
uniform float _Fog;

vec4 surface() { return picture(uv) * tint * vec4(_BaseColor.rgb * _BaseColor.a, _BaseColor.a); }

vec4 inFog(vec3 color, float alpha)
{
    return vec4(mix(color, fogColor.rgb * alpha, clamp(fogDepth, 0.0, 1.0) * _Fog), max(alpha, opaque));
}

#ifdef MASKED
in vec2 maskPoint;

uniform sampler2D maskShape;
uniform vec4 maskRegion;
uniform vec4 maskEdges;
uniform vec4 maskBorder;
uniform float maskInverted;

// Nine-slicing, backwards: the near edge, the middle and the far edge each add their share of the sprite.
float masking()
{
    vec2 near = clamp(maskPoint / max(maskEdges.xy, 1e-6), 0.0, 1.0);
    vec2 middle = clamp((maskPoint - maskEdges.xy) / max(1.0 - maskEdges.xy - maskEdges.zw, 1e-6), 0.0, 1.0);
    vec2 far = clamp((maskPoint - 1.0 + maskEdges.zw) / max(maskEdges.zw, 1e-6), 0.0, 1.0);
    vec2 at = near * maskBorder.xy + middle * (1.0 - maskBorder.xy - maskBorder.zw) + far * maskBorder.zw;
    float inside = float(maskPoint == clamp(maskPoint, 0.0, 1.0));
    return abs(maskInverted - inside * textureLod(maskShape, maskRegion.xy + at * maskRegion.zw, 0.0).a);
}
#endif

vec4 shade();

void main()
{
    fragment = shade();
#ifdef MASKED
    fragment *= masking();
#endif
    fragment.a *= coverage;
}
