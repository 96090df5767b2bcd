uniform vec2 reach;

vec4 pair(float share) { return textureLod(_MainTex, uv + reach * share, 0.0) + textureLod(_MainTex, uv - reach * share, 0.0); }

// One direction of a Gaussian blur.
vec4 shade()
{
    return textureLod(_MainTex, uv, 0.0) * 0.204 + pair(0.25) * 0.180 + pair(0.5) * 0.124 + pair(0.75) * 0.066 + pair(1.0) * 0.028;
}
