using Tidewake.Game.Battle;

namespace Tidewake.Game.DebugTools;

/// <summary>The overlay's battle page: shortcuts that end the wave or the battle, and the cheat mode that the battle reads.</summary>
public sealed class BattleWatcher : ADebugWatcher
{
    private const int TimerCount = 500;
    private const float GapBeforeEnding = 20;

    private readonly float[] plusTimerValues = new float[TimerCount];
    private readonly float[] minusTimerValues = new float[TimerCount];
    private Vector2 scrollPos;

    public static PauseUIController.CheatModes CheatMode { get; set; }

    public static bool IsInCheatMode => CheatMode != PauseUIController.CheatModes.None;

    public override string Title => "BattleDebug";

    /// <summary>Deals every enemy, in the order of the roster, its whole health as one fixed blow.</summary>
    public static void SkipWave()
    {
        foreach (var container in EnemyManager.GetInstance.Entities.ToArray())
        {
            if (container.OrNone()?.Entity.OrNone() is { } enemy)
                DamageManager.GetInstance.DoDamageAbsoluteInstant(null, enemy, enemy.CharacteristicsController.MaxHP);
        }
    }

    public void DoRepeatFloatValueCustom(string label, ref float value, float step, float min, float max, int index) =>
        DoRepeatFloatValue(label, ref value, step, min, max, ref plusTimerValues[index], ref minusTimerValues[index]);

    public override void OnUpdate() => scrollPos = TouchScroll.Apply(scrollPos);

    public override void OnDisplayGUI()
    {
        if (!SceneHelper.IsCurrentSceneName(Constants.Scene_Battle))
            return;
        scrollPos = GuiLayout.BeginScrollView(scrollPos);
        if (GuiLayout.Button("SKIP WAVE", GuiLayout.MinHeight(DebugButtonHeight)))
            SkipWave();
        GuiLayout.Space(GapBeforeEnding);
        if (GuiLayout.Button("FORCE WIN", GuiLayout.MinHeight(DebugButtonHeight)))
            BattlePhaseManager.GetInstance.SetBattleWin();
        if (GuiLayout.Button("FORCE LOSE", GuiLayout.MinHeight(DebugButtonHeight)))
            BattlePhaseManager.GetInstance.SetBattleLose();
        GuiLayout.EndScrollView();
    }
}
