uniform float _Strength;

vec4 shade()
{
    vec4 color = picture(uv);
    return vec4(mix(color.rgb, min(brightness(color.rgb) * vec3(1.2, 0.98, 0.72), color.a), _Strength), color.a) * tint;
}
