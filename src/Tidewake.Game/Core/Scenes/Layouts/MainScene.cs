using Tidewake.Game.UI.FrontUI;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Core;

/// <summary>The background and the frame between which the menus appear. Features add to it with a <see cref="ScenePart"/>.</summary>
public sealed class MainScene : SceneLayout
{
    private const int BehindTheMenus = -100;

    public override string Name => Constants.Scene_Main;

    public override void Build(Scene scene)
    {
        scene.AddGroundCamera();
        AddBackground(scene);
        FrameLayout.AddTo(scene);
        ScenePart.BuildAll(scene);
        // Last, so that everything else has started before the first menu is asked for.
        scene.AddRoot(new MainSceneController { battleDataLoader = scene.AddRoot<BattleDataLoader>() });
    }

    private static void AddBackground(Scene scene)
    {
        var background = scene.AddRoot(new BackgroundManager { baseMaterial = new Material(Shaders.Blur) });
        background.areaFitScaler = new UIFitParentScaler();
        background.areaBG = LoadedPicture().Named("Area").With(background.areaFitScaler);
        background.commonBG = TextureView().Named("Common").Fill().Hidden();
        background.commonBG.Texture = BuiltIn.Load<Texture>("Backgrounds/common");
        var cover = new AspectFitter { Mode = AspectMode.CoverParent, Ratio = Constants.TargetAspectRatio };
        scene.AddCanvas("Background", background.areaBG, background.commonBG.With(cover)).SortingOrder = BehindTheMenus;
    }
}
