uniform vec4 _ShadeColor;
uniform vec4 _OutlineColor;
uniform vec4 _Rim_Color;
uniform vec4 _OverrideColorLerpValue;
uniform float _RampValue;
uniform float _SpecularRampValue;
uniform float _Rim_Sharpness;

vec4 shade()
{
#ifdef OUTLINE
    return inFog(mix(_OutlineColor.rgb, _OverrideColorLerpValue.rgb, _OverrideColorLerpValue.a * 0.5), 1.0);
#else
    vec4 base = surface();
    vec3 n = normalize(normal);
    vec3 view = normalize(toEye);

    // The ramp value is where the shade ends: 0 lights everything, 1 nothing.
    float lit = smoothstep(-0.015, 0.015, dot(n, toLight) * 0.5 + 0.5 - _RampValue);
    vec3 light = min(ambient.rgb + lightColor.rgb * 0.4, 1.1);
    vec3 color = base.rgb * light * mix(_ShadeColor.rgb, vec3(1.0), lit);

    float gleam = smoothstep(0.0, 0.004, dot(n, normalize(toLight + view)) - 1.0 + _SpecularRampValue);
    color += lightColor.rgb * (gleam * lit * 0.08 * base.a);

    float rim = pow(clamp(1.0 - abs(dot(n, view)), 1e-4, 1.0), _Rim_Sharpness);
    color += _Rim_Color.rgb * (smoothstep(0.12, 0.3, rim) * _Rim_Color.a * base.a);

    return inFog(mix(color, _OverrideColorLerpValue.rgb * base.a, _OverrideColorLerpValue.a), base.a);
#endif
}
