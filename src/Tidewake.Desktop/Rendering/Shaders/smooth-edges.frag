float level(vec2 offset) { return brightness(textureLod(_MainTex, uv + offset * texel, 0.0).rgb); }

// Finds which way an edge runs from the brightness at the pixel's corners, and averages along it.
vec4 shade()
{
    float upLeft = level(vec2(-0.5, 0.5));
    float upRight = level(vec2(0.5, 0.5));
    float downLeft = level(vec2(-0.5, -0.5));
    float downRight = level(vec2(0.5, -0.5));
    vec2 along = vec2(upLeft + upRight - downLeft - downRight, upLeft + downLeft - upRight - downRight);

    // On an even surface the direction shrinks to nothing, and the pixel stays as it is.
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.06), -3.0, 3.0) * texel * 0.4;
    return (textureLod(_MainTex, uv + along, 0.0) + textureLod(_MainTex, uv - along, 0.0)) / 2.0;
}
