vec4 shade()
{
    vec4 base = surface();
    float facing = max(dot(normal, toLight), 0.0);
    return inFog(base.rgb * (ambient.rgb + lightColor.rgb * facing * 0.5), base.a);
}
