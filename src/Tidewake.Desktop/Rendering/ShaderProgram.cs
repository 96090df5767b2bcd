/*
 * Compiles a vertex and a fragment shader into one program on the graphics card and feeds it
 * values by name. Each Set ends in Locate, which asks the driver for a name's location once and
 * remembers the answer. Uniforms go to whichever program is enabled, so Use must come before Set.
 */
using UniformType = Raylib_cs.ShaderUniformDataType;

namespace Tidewake.Desktop;

/// <summary>A compiled pair of shaders. Uniforms are set by name; one that the program does not have is passed over.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Dictionary<string, int> locations = [];
    private readonly uint id;

    public ShaderProgram(string name, string vertexSource, string fragmentSource)
    {
        using var vertex = Raylib_cs.Utf8StringUtils.ToUtf8Buffer(vertexSource);
        using var fragment = Raylib_cs.Utf8StringUtils.ToUtf8Buffer(fragmentSource);
        id = Rlgl.LoadShaderCode(vertex.AsPointer(), fragment.AsPointer());
        // rlgl answers a failed build with 0 or its default shader's id, so both are checked; the
        // failure is only logged.
        if (id == 0 || id == Rlgl.GetShaderIdDefault())
            Log.Error($"The shader \"{name}\" does not compile on this graphics driver.");
    }

    public void Use() => Rlgl.EnableShader(id);

    public void Set(string name, float value) => Set(name, &value, UniformType.Float);

    public void Set(string name, Vector2 value) => Set(name, &value, UniformType.Vec2);

    public void Set(string name, Vector3 value) => Set(name, &value, UniformType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, &value, UniformType.Vec4);

    public void Set(string name, Color value) => Set(name, value.ToVector4());

    public void Set(string name, Matrix4x4 value)
    {
        // System.Numerics keeps translation in the fourth row, raylib in the fourth column, hence
        // the transpose.
        if (Locate(name) is >= 0 and var location)
            Rlgl.SetUniformMatrix(location, Matrix4x4.Transpose(value));
    }

    public void Set(string name, GpuTexture texture, int slot)
    {
        // The sampler uniform holds the slot's number, not the texture, so the texture must be
        // bound there as well.
        texture.Bind(slot);
        Set(name, &slot, UniformType.Int);
    }

    public void Dispose() => Rlgl.UnloadShaderProgram(id);

    private void Set(string name, void* value, UniformType type)
    {
        if (Locate(name) is >= 0 and var location)
            Rlgl.SetUniform(location, value, (int)type, 1);
    }

    private int Locate(string name)
    {
        if (locations.TryGetValue(name, out var location))
            return location;
        using var text = Raylib_cs.Utf8StringUtils.ToUtf8Buffer(name);
        // A missing name gives -1, which is remembered too.
        return locations[name] = Rlgl.GetLocationUniform(id, text.AsPointer());
    }
}
