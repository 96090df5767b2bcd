namespace Tidewake.Desktop;

[Flags]
internal enum ShaderVariant
{
    Flat = 0,
    Mesh = 1,
    Masked = 2,
    Outline = 4,
}

/// <summary>
/// Compiles shaders when they are first used. Each file in Shaders/ gives only a <c>shade()</c> function;
/// common.vert and common.frag are the frame around it.
/// </summary>
internal sealed class ShaderLibrary : IDisposable
{
    private readonly Dictionary<(string, ShaderVariant), ShaderProgram> programs = [];

    /// <summary>Makes the program the current one.</summary>
    public ShaderProgram Use(string name, ShaderVariant variant = ShaderVariant.Flat)
    {
        if (!programs.TryGetValue((name, variant), out var program))
            programs[(name, variant)] = program = Compile(name, variant);
        program.Use();
        return program;
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
        programs.Clear();
    }

    private static ShaderProgram Compile(string name, ShaderVariant variant)
    {
        var defines = Enum.GetValues<ShaderVariant>()
            .Where(flag => (variant & flag) != 0)
            .Select(flag => $"#define {flag.ToString().ToUpperInvariant()}\n");
        var header = "#version 330\n" + string.Concat(defines);
        return new ShaderProgram(
            name,
            header + Read("common.vert"),
            header + Read("common.frag") + Read($"{name}.frag")
        );
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(
            typeof(ShaderLibrary).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file)
        );
        return reader.ReadToEnd();
    }
}
