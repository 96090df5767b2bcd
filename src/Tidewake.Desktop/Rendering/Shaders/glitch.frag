uniform float _Strength;

float scatter(float a, float b) { return fract(sin(a * 12.9898 + b * 78.233) * 43758.5453); }

// Bands that jump sideways, colours that slip apart and faint scan lines.
vec4 shade()
{
    float beat = mod(floor(time * 12.0), 64.0);
    float band = floor(uv.y * (14.0 + 18.0 * scatter(beat, 1.0)));
    float jump = step(0.62, scatter(band, beat)) * (scatter(beat, band) - 0.5) * 0.14;
    vec2 at = uv + vec2(jump * _Strength, 0.0);
    vec2 slip = vec2((0.005 + abs(jump) * 0.2) * _Strength, 0.0);

    vec4 color = picture(at);
    color.r = picture(at + slip).r;
    color.b = picture(at - slip).b;
    color.rgb *= 1.0 - 0.12 * _Strength * step(0.5, fract(uv.y * 120.0));
    return color * tint;
}
