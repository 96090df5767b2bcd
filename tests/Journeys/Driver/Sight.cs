using System.Text.RegularExpressions;

namespace Tidewake.Journeys;

/// <summary>What of the UI is drawn at this moment, worked out without drawing it.</summary>
internal static partial class Sight
{
    private const float Faint = 0.05f;
    private const int QuotedLength = 200;

    /// <summary>In reading order. A text behind a dialog is among them.</summary>
    public static IEnumerable<Text> Texts =>
        InReadingOrder(Scenes.FindAll<Text>().Where(text => text.Content.Length > 0 && IsVisible(text)));

    public static IEnumerable<T> InReadingOrder<T>(IEnumerable<T> components)
        where T : Component =>
        components
            .OrderBy(component => -MathF.Round(Box(component).Center.Y / 16))
            .ThenBy(component => Box(component).X);

    /// <summary>The words without tags, on one line; of a text that cuts or stands in for its words, those it draws.</summary>
    public static string Words(Text text) =>
        OneLine(text.Truncate || text.WhenBlank is not null ? text.ShownText : text.PlainText);

    /// <summary>The words for a report, their start alone when they are long.</summary>
    public static string Quoted(Text text)
    {
        var words = Words(text);
        return words.Length <= QuotedLength ? words : $"{words[..QuotedLength]}…";
    }

    /// <summary>What a journey means by some words: a text key stands for its text.</summary>
    public static string Meaning(string wordsOrKey) =>
        OneLine(Localization.Has(wordsOrKey) ? TextMarkup.Strip(Localization.Get(wordsOrKey)) : wordsOrKey);

    public static bool IsVisible(Graphic graphic) =>
        graphic.IsActiveAndEnabled
        && graphic.Alpha * graphic.Tint.A > Faint
        && IsShown(graphic)
        && VisibleBox(graphic) is { Width: > 0, Height: > 0 };

    /// <summary>Under canvases and a camera that draw, and not faded out.</summary>
    public static bool IsShown(Component node) =>
        node.Object.ActiveInHierarchy
        && node.GetInParents<Canvas>() is { Camera: null or { IsActiveAndEnabled: true } }
        && Ancestry(node).All(ancestor => ancestor.Get<Canvas>()?.Enabled != false)
        && CanvasGroup.AlphaAt(node.Transform) > Faint;

    /// <summary>In screen pixels; for a text, the box around its lines.</summary>
    public static Rect Box(Component node) =>
        node is Text text
            ? OnScreen(text.RectTransform, text.Bounds)
            : (node.Transform as RectTransform)?.ScreenRect ?? default;

    public static Rect OnScreen(RectTransform space, Rect local)
    {
        var (a, b) = (space.LocalToScreen(local.Min), space.LocalToScreen(local.Max));
        return Rect.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>Smaller than the smallest size of the theme, once shrunk to fit and scaled. The reading over a word is set small on purpose.</summary>
    public static bool IsBelowReadingSize(Text text) => text.Name != "Ruby" && ShownSize(text) < TextSize.Small - 0.5f;

    /// <summary>The size of the text's smallest letter on the screen, in units of the design screen.</summary>
    public static float ShownSize(Text text)
    {
        var smallest = float.MaxValue;
        var scale = MathF.Min(Screen.Width / (float)Screen.DesignWidth, Screen.Height / (float)Screen.DesignHeight);
        var plain = text.PlainText;
        for (var i = 0; i < text.CharacterCount; i++)
        {
            var box = OnScreen(text.RectTransform, text.GetCharacterBox(i));
            if (i < plain.Length && !char.IsWhiteSpace(plain[i]) && box.Height > 0)
                smallest = MathF.Min(smallest, box.Height / Fonts.LineHeight / scale);
        }
        return smallest;
    }

    /// <summary>What the window's edges and the clips above leave of the box.</summary>
    public static Rect VisibleBox(Component node)
    {
        var box = Box(node).Intersect(node.GetInParents<Canvas>()?.Camera?.PixelRect ?? Screen.SafeArea);
        foreach (var ancestor in Ancestry(node).TakeWhile(step => step.Get<Canvas>() is not { OverrideSorting: true }))
        {
            if (ancestor.Parent?.Object.GetEnabled<RectClip>() is { } clip)
                box = box.Intersect(OnScreen(clip.RectTransform, clip.Area));
        }
        return box;
    }

    private static IEnumerable<Transform> Ancestry(Component node)
    {
        for (var step = node.Transform; step is not null; step = step.Parent)
            yield return step;
    }

    private static string OneLine(string words) => WhiteSpace().Replace(words, " ").Trim();

    [GeneratedRegex(@"\s+")]
    private static partial Regex WhiteSpace();
}
