uniform float _Strength;
uniform float _BlurWidth;
uniform float _BlurFallOff; // The radius around the centre that stays sharp.
uniform float _BlurCenterX;
uniform float _BlurCenterY;

const int Taps = 8;

vec4 shade()
{
    vec2 inward = vec2(_BlurCenterX, _BlurCenterY) - uv;
    float share = max(1.0 - _BlurFallOff / max(length(inward), 1e-4), 0.0);
    vec2 stride = inward * (share * _BlurWidth * _Strength * 0.16 / Taps);

    // Each pixel starts a little differently, which turns eight ghosts into one streak.
    vec2 at = uv + stride * fract(52.983 * fract(dot(gl_FragCoord.xy, vec2(0.06711, 0.00584))));
    vec4 sum = vec4(0.0);
    for (int i = 0; i < Taps; i++)
        sum += textureLod(_MainTex, at + stride * i, 0.0);
    return sum / Taps * tint;
}
