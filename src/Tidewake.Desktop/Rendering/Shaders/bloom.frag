uniform float _Intensity;

vec4 shade()
{
    vec4 color = picture(uv);
    return vec4(color.rgb + texture(second, uv).rgb * _Intensity, color.a) * tint;
}
