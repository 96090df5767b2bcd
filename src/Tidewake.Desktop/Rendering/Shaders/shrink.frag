uniform float threshold;

vec4 bright(vec2 offset)
{
    vec4 color = textureLod(_MainTex, uv + offset * texel, 0.0);
    float level = mix(brightness(color.rgb), max(color.r, max(color.g, color.b)), 0.5);
    return threshold > 0.0 ? color * smoothstep(threshold - 0.15, threshold + 0.15, level) : color;
}

// Four taps between pixels average a block of sixteen.
vec4 shade()
{
    return (bright(vec2(-1.0, -1.0)) + bright(vec2(1.0, -1.0)) + bright(vec2(-1.0, 1.0)) + bright(vec2(1.0, 1.0))) / 4.0;
}
