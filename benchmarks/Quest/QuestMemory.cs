using System.Diagnostics;
using Tidewake.Journeys;

namespace Tidewake.Benchmarks;

/// <summary>Memory over the quest road. A picture is decoded when it is first drawn, so the window must see every screen.</summary>
public abstract class QuestMemory : PlayedBenchmark
{
    protected const int BuoyTrouble = 10100030;
    private const int FramesBetweenLooks = 20;

    protected override bool NeedsWindow => true;

    protected static void Begin(Player player)
    {
        var frame = 0;
        player.AfterFrame += () =>
        {
            if (frame++ % FramesBetweenLooks == 0)
                player.Window.Draw();
        };
        player.StartAtHome(account =>
        {
            account.Reach(BuoyTrouble);
            account.Progress.AddStamina(200);
        });
        player.OpenQuestMap();
    }

    protected static void PlayQuest(Player player, Action passStory)
    {
        player.ScrollTo("Buoy Trouble");
        player.TapQuest(BuoyTrouble);
        player.SetSail();
        passStory();
        player.WinOnAuto();
        passStory();
        player.TapHomeTo(Menu.QuestSelection);
        player.ArriveAt(Menu.QuestSelection);
    }
}

/// <summary>The most that the process, server included, holds from the title through one whole quest.</summary>
public sealed class MemoryPeak : QuestMemory
{
    public override string Name => "memory-peak";
    public override string Unit => "MB";
    public override double Target => 600;

    protected override double Measure(Player player)
    {
        Begin(player);
        PlayQuest(player, () => player.ReadStory());
        return Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024);
    }
}

/// <summary>The managed heap and the textures after 30 quests, over those after 3.</summary>
public sealed class MemoryGrowth : QuestMemory
{
    public override string Name => "memory-growth";
    public override string Unit => "times";
    public override double Target => 1.1;

    protected override double Measure(Player player)
    {
        Begin(player);
        var early = HeldAfter(Sized(3, 1));
        return HeldAfter(Sized(27, 1)) / early;

        double HeldAfter(int quests)
        {
            for (var quest = 0; quest < quests; quest++)
                PlayQuest(player, player.SkipStory);
            return GC.GetTotalMemory(forceFullCollection: true) + player.Window.TextureBytes;
        }
    }
}
