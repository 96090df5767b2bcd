uniform float _Strength;

vec4 shade()
{
    vec4 color = picture(uv);
    return vec4(mix(color.rgb, color.a - color.rgb, _Strength), color.a) * tint;
}
