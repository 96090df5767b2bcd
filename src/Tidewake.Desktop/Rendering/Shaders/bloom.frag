uniform float _Intensity;

vec4 shade()
{
    vec4 color = picture(uv);
    vec3 spill = texture(second, uv).rgb * _Intensity;

    // What is bright already gains little, so that faces do not burn out.
    return vec4(color.rgb + spill * (1.0 - color.rgb), color.a) * tint;
}
