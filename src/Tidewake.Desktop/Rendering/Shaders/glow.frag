uniform vec4 _GlowColor;
uniform float _GlowWidth;
uniform float _GlowBrightness;

const int Taps = 8;

// How much of the shape lies on a ring around the pixel, read from a mipmap coarse enough to be soft.
vec4 shade()
{
    float level = log2(max(_GlowWidth * 0.5, 1.0));
    float near = 0.0;
    for (int i = 0; i < Taps; i++)
    {
        float angle = 6.2832 * (i + 0.5) / Taps;
        vec2 at = uv + vec2(cos(angle), sin(angle)) * texel * _GlowWidth * 0.55;
        vec2 within = clamp(min(at, 1.0 - at) / (texel * _GlowWidth * 0.45) + 0.5, 0.0, 1.0);
        near += textureLod(_MainTex, at, level).a * within.x * within.y;
    }
    float halo = min(near / Taps * _GlowBrightness, 1.0) * _GlowColor.a;
    return vec4(_GlowColor.rgb, 0.7) * halo * tint;
}
