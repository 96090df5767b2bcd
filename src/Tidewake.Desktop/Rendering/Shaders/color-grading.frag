uniform float _Contrast;
uniform float _Saturation;
uniform float _BlackIn;
uniform float _BlackOut;
uniform float _WhiteIn;
uniform float _WhiteOut;
uniform float _WhiteLevel;
uniform float _WhiteClip;

vec4 shade()
{
    vec4 source = picture(uv);
    vec3 color = source.rgb / max(source.a, 1e-4);
    color = clamp((color - _BlackIn) / max(_WhiteIn - _BlackIn, 1e-3), 0.0, 1.0);
    color = color * _WhiteLevel / max(1.0 + color * (_WhiteLevel - 1.0), 1e-4);
    color = mix(vec3(brightness(color)), color, _Saturation);
    color = clamp(((color - 0.5) * _Contrast + 0.5) / max(_WhiteClip, 1e-3), 0.0, 1.0);
    return vec4(mix(vec3(_BlackOut), vec3(_WhiteOut), color) * source.a, source.a) * tint;
}
