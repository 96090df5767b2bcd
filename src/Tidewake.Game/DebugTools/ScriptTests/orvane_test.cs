using Orvane;

namespace Tidewake.Game.DebugTools;

/// <summary>Runs a script on an interpreter, away from any story.</summary>
public sealed class orvane_test : Component
{
    public Interpreter ip { get; set; } = null!;
    public TextAsset text { get; set; } = null!;

    protected override void OnStart()
    {
        TypeFactory.AddTypes(nameof(testclass), typeof(testclass));
        ip.Init();
        ip.LoadText(text.Text);
        ip.Run();
    }
}
