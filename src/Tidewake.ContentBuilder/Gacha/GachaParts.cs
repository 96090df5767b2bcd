using Tidewake.Game.Core;
using Tidewake.Game.Shop;
using Tidewake.Game.UI;

namespace Tidewake.ContentBuilder.Gacha;

/// <summary>What the draw's scene is put together from. It travels in a bundle, so it uses the engine's plain widgets.</summary>
internal static class GachaParts
{
    public static T Asset<T>(string name)
        where T : EngineObject => AssetLink.To<T>($"{GachaAnimationStep.Folder}/{name}");

    public static AudioClip Sound(Constants.GachaSEs sound) =>
        AssetLink.To<AudioClip>(Constants.GachaSEPath.Fmt((int)sound));

    /// <summary>A cue for the event dispatcher beside the clip's animator.</summary>
    public static AnimationClip Sounding(this AnimationClip clip, float time, Constants.GachaSEs sound) =>
        clip.Event(time, nameof(GachaAnimEventDispatcher.PlaySE), reference: Sound(sound));

    public static MeshRenderer AddMesh(this SceneObject target, string name, params Material[] materials)
    {
        var renderer = target.Add(new MeshRenderer { Mesh = Asset<Mesh>(name) });
        renderer.SetMaterials(materials);
        return renderer;
    }

    /// <summary>A light that stands upright in the scene, facing the camera's side.</summary>
    public static SpriteRenderer AddLight(this SceneObject target, string picture, Color colour, Vector2 scale)
    {
        var light = target.Add(new SpriteRenderer { Sprite = Asset<Sprite>(picture), Color = colour });
        light.SetMaterials(new Material(Shaders.Additive));
        target.Transform.LocalScale = new(scale, 1);
        return light;
    }

    /// <summary>
    /// A canvas in design units on the draw's camera. The whole design size shows in any window, so a card's name at
    /// the right keeps its last letters in a square one.
    /// </summary>
    public static Canvas AddCanvas(
        this SceneObject parent,
        string name,
        Camera camera,
        int order,
        params Component[] children
    )
    {
        var canvas = Kit.Node(
                name,
                new Canvas
                {
                    Camera = camera,
                    SortingOrder = order,
                    PlaneDistance = 1,
                }
            )
            .With(new CanvasScaler())
            .Holding(children);
        canvas.Transform.SetParent(parent.Transform);
        return canvas;
    }

    /// <summary>A plain colour, or a picture, placed from the middle of its parent. Clips can fade it.</summary>
    public static RawImage Piece(
        string name,
        string? picture,
        Vector2 size,
        Vector2 place = default,
        float alpha = 1
    ) =>
        Kit.Node(name, new RawImage { Texture = picture is null ? null : Asset<Texture>(picture), HitTarget = false })
            .Placed(size, place, alpha);

    public static T Placed<T>(this T node, Vector2 size, Vector2 place = default, float alpha = 1)
        where T : Component
    {
        node.Frame.Pin(Alignment.MiddleCenter, place, size);
        return node.With(new CanvasGroup { Alpha = alpha });
    }

    public static T Turned<T>(this T node, float degrees)
        where T : Component
    {
        node.Transform.LocalEulerAngles = new(0, 0, degrees);
        return node;
    }

    public static T Shaded<T>(this T graphic, string shader)
        where T : Graphic
    {
        graphic.Material = new Material(shader);
        return graphic;
    }

    /// <summary>White over the whole screen, clear until a clip flashes it.</summary>
    public static RawImage Flash(string name = "Flash") =>
        Kit.Node(name, new RawImage { HitTarget = false }).Fill().With(new CanvasGroup { Alpha = 0 });

    public static Text Words(string name, string words, float size, Vector2 box, Vector2 place = default) =>
        Kit.Label().Named(name).Saying(words).OfSize(size).Bold().Centered().Outlined(3).Placed(box, place);

    public static Animator Animated(this Component node, AnimatorController states) =>
        node.Object.Add(new Animator { Controller = states });
}
