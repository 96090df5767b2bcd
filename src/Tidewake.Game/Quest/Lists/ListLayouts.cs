using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Quest;

/// <summary>The snapping lists of the quest menus, and what their cells have in common.</summary>
internal static class ListLayouts
{
    public const float CellWidth = 456;
    public const float CellHeight = 114;
    private const float ListHeight = 552;
    private const float Pitch = CellHeight + Space.Small;

    /// <summary>
    /// Covers its parent. The focus point stands half a design list's height from the top, with room enough at both
    /// ends for every cell to reach it; the height that a taller screen adds shows further cells under it, rather
    /// than empty room over the list.
    /// </summary>
    public static RectTransform Snapping<TCell>(ASnappingListView<TCell> view, TCell cell)
        where TCell : AFocusCellView
    {
        var list = view.poolingScrollView = GridList(cell, 1, new(CellWidth, CellHeight));
        list.Content.Padded(new Padding(0, (ListHeight - CellHeight) / 2));
        list.Viewport.Stretch();
        list.VerticalBar!.Along(Side.Right, Space.Tiny, Space.Tiny);
        (list.Elastic, list.WheelStep) = (false, Pitch);
        (view.endDistance, view.minInertialVelocity) = (Pitch * 3, 150);
        view.focusPosition = RectTransform
            .Create("FocusPoint")
            .Sized(0, 0)
            .At(Alignment.UpperCenter, 0, ListHeight / 2);
        var room = new SnappingRoom
        {
            List = list,
            FocusFromTop = ListHeight / 2,
            CellHeight = CellHeight,
        };
        return Layer("SnappingList", list.Fill(), view.focusPosition).With(room);
    }

    /// <summary>
    /// Frames a cell's picture and contents. Away from the focus it dims and loses its gold rim, but keeps its size, so
    /// that its words stay as large as a player can read.
    /// </summary>
    public static T Cell<T>(T cell, Graphic picture, params IEnumerable<Component> contents)
        where T : AFocusCellView
    {
        var rim = Surface(Palette.Gold.WithAlpha(0.01f)).Named("Rim").Edged(Palette.Gold, bold: true).Fill();
        var face = Surface(Palette.Panel).Named("Body").Edged(Palette.Edge).Fill().With(new CanvasGroup());
        face.Elevation = Space.Small;
        face.Holding(picture.Fill(Space.Tiny)).Holding(contents).Holding(rim.With(new CanvasGroup()));
        cell.cellSelectionButton = face.Tappable();

        var focus = new AnimationClip(AFocusCellView.FocusState, 1)
            .Alpha("Body", (0, 1), (0.33f, 0.95f), (0.66f, 0.8f), (1, 0.3f))
            .Alpha("Rim", (0, 1), (0.17f, 0));
        cell.scalingAnimator = new Animator { Controller = new(focus), Speed = 0 };
        return RectTransform.Create(typeof(T).Name).Holding(face).With(cell.scalingAnimator).Object.Add(cell);
    }

    /// <summary>Unseen, over the menu and its frame, and hidden until an unlocking is shown.</summary>
    public static SceneObject TouchProtection(MenuScene scene)
    {
        var sheet = Veil().Tinted(Color.Clear).Named("TouchProtection").Hidden();
        scene.Scene.AddCanvas("Protection", sheet).SortingOrder = CanvasExtensions.GetSortingOrderForLayerType(
            CanvasExtensions.SortingLayerTypes.AbovePortal
        );
        return sheet.Object;
    }

    /// <summary>The list and the unlocking of a keeper's tale or a daily offer, at the right of the safe area.</summary>
    public static RectTransform EventQuests(MenuScene scene, AEventQuestSelectionController menu)
    {
        menu.unlockEffect = scene.AddController<QuestUnlockEffectController>();
        menu.unlockEffect.touchProtectionPanel = TouchProtection(scene);
        menu.poolingView = scene.AddController<QuestListView>();
        var list = Snapping(menu.poolingView, Templates.Of<QuestCellView>());
        menu.poolingView.poolingScrollView.WhenEmpty("book", "Quest_NoneYet");
        // A tale of a few quests closes its panel around them, as the other short lists do.
        var closing = new ShortSnappingPanel
        {
            List = menu.poolingView.poolingScrollView,
            Focus = menu.poolingView.focusPosition,
            Room = list.Get<SnappingRoom>()!,
            CellHeight = CellHeight,
            Spacing = Space.Small,
            LongFocusFromTop = ListHeight / 2,
            Edge = Space.Huge / 2,
            Least = ListHeight / 2,
        };
        return Layer("Quests", Surface(Palette.Ground.WithAlpha(0.72f)).Edged(Palette.Edge).Fill(), list)
            .Along(Side.Right, CellWidth + Space.Huge)
            .With(closing);
    }

    public static Image AttributeIcon(int attribute, float size) =>
        Picture($"Sprites/Attribute/{attribute}").Sized(size, size);
}
