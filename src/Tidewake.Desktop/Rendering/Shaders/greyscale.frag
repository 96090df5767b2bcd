uniform float _Strength;

vec4 shade()
{
    vec4 color = picture(uv);
    return vec4(mix(color.rgb, vec3(brightness(color.rgb)), _Strength), color.a) * tint;
}
