uniform float _Range;
uniform float _RangeFactor;
uniform float hasSecond;
uniform vec2 secondOffset;

vec4 shade()
{
    // The edge starts below the darkest mask value and ends above the brightest.
    float sharpness = max(_RangeFactor, 1e-3);
    float order = texture(second, plainUv + secondOffset).r;
    float wiped = order * sharpness + 1.0 - _Range * (sharpness + 1.0);
    return picture(uv) * tint * clamp(mix(1.0 - _Range, wiped, hasSecond), 0.0, 1.0);
}
