vec4 shade()
{
    vec4 base = surface();
    return inFog(base.rgb, base.a);
}
