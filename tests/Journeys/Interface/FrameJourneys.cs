/*
 * Plays the game through a Player, which taps named buttons and waits on menus and scenes, to try
 * the menu frame, the turning banners, the blurred backdrop and the road through maintenance. Each
 * journey enters with BareMenus.Enter and keeps its state in locals. Readings that a later check
 * compares, such as the sharp picture or the living services, are taken before the step that
 * changes them.
 */
using Tidewake.Game.UI.FrontUI;

namespace Tidewake.Journeys;

/// <summary>The frame around the menus, and the scenes that every game passes through.</summary>
public static class FrameJourneys
{
    [Journey]
    public static void The_frame_leads_to_the_menus_across_their_tabs_and_home_again(Player player)
    {
        BareMenus.Enter(player);
        player.Picture("frame-home");
        Assert.False(player.CanTap("Back"));
        if (player.HasWindow)
        {
            // Kept before the first Resize, so that the rest of the walk runs at the size it began
            // with.
            var (width, height) = (Screen.Width, Screen.Height);
            player.Window.Resize(1024, 768);
            player.Picture("frame-home-tall");
            player.Window.Resize(width, height);
        }

        player.TapTo("FrontMenu_Portal_Gacha", Menu.SpecialGacha);
        player.TapTo(SceneDataMaster.GetSceneDataFromMenuType(Menu.FriendGacha).name!, Menu.FriendGacha);
        player.Picture("frame-tabs");
        Assert.False(player.CanTap("FrontMenu_Side_Presents") || player.CanTap("FrontMenu_Portal_Cards"));

        player.Tap("OpenPortal");
        player.Picture("frame-portal");
        player.TapTo("FrontMenu_Portal_Decks", Menu.Deck);
        player.Picture("frame-menu");
        // Back from the decks leads home, not to the summon menus visited before them.
        player.TapTo("Back", Menu.Home);
        player.TapTo("Profile", Menu.MyProfile);
        player.Tap("OpenPortal");
        player.TapTo("FrontMenu_Portal_Home", Menu.Home);

        player.Tap("FrontMenu_Side_Fold");
        player.SeesNo("FrontMenu_Portal_Story");
        player.TapAt();
        player.TapTo("FrontMenu_Side_Presents", Menu.Present);
    }

    [Journey]
    public static void Banners_turn_by_themselves_snap_after_a_drag_and_open_their_menu(Player player)
    {
        BareMenus.Enter(player);
        var portal = player.WaitFor<FrontMenu_PortalSceneController>();
        var banners = BannerDataMaster.GetToDaysBannerData();
        player.WaitUntil(() => portal.pageIndex == -1, seconds: 11);
        player.Wait(3.1f);

        // A drag to the right raises the page index, here to 0, where the content must rest at
        // exactly 0 and a tap opens the first of today's banners.
        player.Drag(portal.bannerView, new Vector2(230, 0));
        player.Wait(0.5f);
        Assert.Equal((0, 0f), (portal.pageIndex, portal.bannerView.Content.AnchoredPosition.X));
        player.TapTo("Banner", (Menu)banners[0].mst_scene_id);
    }

    [Journey(NeedsWindow = true)]
    public static void The_area_behind_the_menus_blurs(Player player)
    {
        BareMenus.Enter(player);
        player.Tap("FrontMenu_Side_Fold");
        player.Wait(1);
        var sharp = Contrast();
        BackgroundManager.GetInstance.ChangeBackGround(DefineMaster.BackGroundType.AreaBGModelBlur);
        // The lower bound refuses a blank picture, which has no contrast at all. A sharp sum of
        // 200 accepts 2 to 100.
        Assert.InRange(Contrast(), sharp / 100, sharp / 2);

        // Neighbours one unit of the design screen apart, so that the measure is the same in a window of any size.
        float Contrast()
        {
            var shown = player.Window.Capture();
            // The smaller ratio keeps the samples inside the picture: a window 2 times as wide and
            // 1.5 times as high as the design gives 1.5, and unit 10 reads pixel 15.
            var scale = MathF.Min((float)Screen.Width / Screen.DesignWidth, (float)Screen.Height / Screen.DesignHeight);
            int At(float unit) => (int)(unit * scale);
            // Squares make hard edges outweigh soft ones: a step of 4 at once counts 16, spread
            // over four units only 4.
            return Enumerable
                .Range(0, Screen.DesignWidth - 1)
                .Sum(x =>
                    Enumerable
                        .Range(0, Screen.DesignHeight / 10)
                        .Sum(row => MathF.Pow(shown[At(x), At(row * 10)].G - shown[At(x + 1), At(row * 10)].G, 2))
                );
        }
    }

    [Journey(Tour = true)]
    public static void Maintenance_cuts_into_a_covered_change_and_its_button_rebuilds_every_service(Player player)
    {
        BareMenus.Enter(player);
        // Held from before the change, since GetInstance would later give the new services. The
        // push manager is kept apart because it must survive.
        Component[] services =
        [
            WorldManager.GetInstance,
            DialogManager.GetInstance,
            UserData.GetInstance,
            ScreenManager.GetInstance,
        ];
        var push = PushNotificationManager.GetInstance;
        WorldManager.LoadLevel(Constants.Scene_Main);
        player.WaitUntil(() => ScreenManager.GetInstance.IsFaded);
        player.Frames(5);
        WorldManager.ForceLoadLevel(Constants.Scene_Maintenance);
        player.WaitForScene(Constants.Scene_Maintenance);
        player.Sees("Maintenance_DefaultMessage");
        player.Picture("scene-maintenance");

        player.Tap("Maintenance_BackToStart");
        player.WaitUntil(() =>
            SceneHelper.IsCurrentSceneName(Constants.Scene_Loading) && !ScreenManager.GetInstance.IsFaded
        );
        // No settling time, as the loading scene soon gives way to the title.
        player.Picture("scene-loading", settle: 0);
        player.EnterFromTitle();
        player.WaitForScene(Constants.Scene_Main);
        Assert.All(services, service => Assert.True(service.IsDestroyed));
        Assert.Same(push, PushNotificationManager.GetInstance);
        player.TapTo("FrontMenu_Portal_Shop", Menu.Shop);
    }
}
