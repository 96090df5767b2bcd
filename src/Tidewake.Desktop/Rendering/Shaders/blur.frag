uniform float _Strength;
uniform float _BlurRange;

vec4 shade()
{
    return mix(picture(uv), texture(second, uv), _Strength * min(_BlurRange, 1.0)) * tint;
}
