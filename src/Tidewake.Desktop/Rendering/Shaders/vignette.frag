uniform vec4 _Vignette_Color;
uniform float _Vignette_Opacity;
uniform float _Vignette_Center_X;
uniform float _Vignette_Center_Y;
uniform float _Vignette_RadiusVal;        // Clear up to this distance from the centre,
uniform float _Vignette_FallOff_Distance; // and fully coloured from this one.

vec4 shade()
{
    float away = distance(plainUv, vec2(_Vignette_Center_X, _Vignette_Center_Y));
    float cover = smoothstep(_Vignette_RadiusVal, max(_Vignette_FallOff_Distance, _Vignette_RadiusVal + 0.01), away);
    return mix(picture(uv), vec4(_Vignette_Color.rgb, 1.0), cover * _Vignette_Color.a * _Vignette_Opacity) * tint;
}
