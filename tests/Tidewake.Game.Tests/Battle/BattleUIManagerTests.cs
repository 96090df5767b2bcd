/*
 * Feeds a bare BattleUIManager short scripts of requests and checks how it counts them: hides
 * against shows for the canvas fade, and locks against unlocks for the raycaster.
 */
using Tidewake.Game.Battle;

namespace Tidewake.Game.Tests.Battle;

public sealed class BattleUIManagerTests
{
    [Theory]
    [InlineData("hide hide show", false)]
    [InlineData("hide hide show show", true)]
    [InlineData("show show hide", false)]
    [InlineData("show show hide show", true)]
    [InlineData("hide hide hide show!", true)]
    [InlineData("hide hide hide! show", true)]
    public void Each_hide_needs_its_own_show_unless_the_count_is_reset(string requests, bool isShown)
    {
        var fade = new SceneObject("HUD").Add<AlphaTweener>();
        var hud = new BattleUIManager { CanvasVisibility = [fade] };

        // The first letter picks show or hide, and a closing '!' asks for the lock count to be
        // reset. In "hide hide hide! show" the reset leaves the third hide alone in force, so one
        // show is enough.
        foreach (var request in requests.Split(' '))
            hud.SetUIVisible(visible: request[0] == 's', resetLocks: request[^1] == '!');

        // A fade played in reverse stands for a hidden canvas.
        Assert.Equal(isShown, !fade.IsReversed);
    }

    [Theory]
    [InlineData("lock lock unlock", false)]
    [InlineData("lock lock unlock unlock", true)]
    [InlineData("unlock unlock lock", false)]
    [InlineData("unlock lock lock unlock", false)]
    public void Input_opens_with_the_last_unlock_and_a_spare_one_is_not_kept(string requests, bool isOpen)
    {
        var hud = new BattleUIManager { UIRaycaster = new SceneObject("HUD").Add<Raycaster>() };

        foreach (var request in requests.Split(' '))
        {
            if (request == "lock")
                hud.LockUI();
            else
                hud.UnlockUI();
        }

        Assert.Equal(isOpen, hud.UIRaycaster.Enabled);
    }
}
