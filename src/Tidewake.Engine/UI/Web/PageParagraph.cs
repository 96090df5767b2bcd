/*
 * Gathers styled characters in one list, which then serves layout, link clicks and underlines
 * alike. PageBuilder calls Append and BreakLine as it meets text, then Finish once to trim the end
 * and set the content.
 */
namespace Tidewake.Engine.UI;

/// <summary>How a stretch of a page's text is set, and where it leads.</summary>
internal readonly record struct InlineStyle(FontStyle Style, Color? Color = null, float Size = 0, string? Link = null);

/// <summary>A block of a page's text. It is styled character by character, so nothing a page says is read as a tag.</summary>
internal sealed class PageParagraph : Text, IClickHandler
{
    private const float UnderlineWidth = 1.5f;

    /// <summary>
    /// One entry a code point, not a UTF-16 unit. An entry's index is also its index for
    /// GetCharacterBox, so the two must stay in step.
    /// </summary>
    private readonly List<(int CodePoint, InlineStyle Inline)> written = [];

    public Action<string>? LinkClicked { get; set; }

    /// <summary>Adds text, with each run of white space as one space.</summary>
    public void Append(string text, InlineStyle inline)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            // The last entry decides, even across calls: "Fair " followed by " winds" keeps one
            // space. White space at the start or after a break is dropped.
            if (rune.Value is not (' ' or '\n' or '\r' or '\t'))
                written.Add((rune.Value, inline));
            else if (written is [.., (not (' ' or '\n'), _)])
                written.Add((' ', inline));
        }
    }

    public void BreakLine() => written.Add(('\n', default));

    public void Finish()
    {
        while (written is [.., (' ' or '\n', _)])
            written.RemoveAt(written.Count - 1);
        RichText = false;
        // EnumerateRunes turns a lone surrogate into U+FFFD, so each code point here is one
        // ConvertFromUtf32 accepts.
        Content = string.Concat(written.Select(character => char.ConvertFromUtf32(character.CodePoint)));
    }

    public void OnClick(PointerEvent pointer)
    {
        var point = RectTransform.ScreenToLocal(pointer.Position);
        for (var i = 0; i < written.Count; i++)
        {
            // Boxes are in local coordinates, hence the converted point.
            if (written[i].Inline.Link is { } link && GetCharacterBox(i).Contains(point))
            {
                LinkClicked?.Invoke(link);
                return;
            }
        }
    }

    protected override void Draw(DrawList list, Rect rect, Color color)
    {
        base.Draw(list, rect, color);
        list.Use(null);
        for (var i = 0; i < written.Count; i++)
        {
            if (written[i].Inline is not { Link: not null, Color: { } linkColor })
                continue;
            var box = GetCharacterBox(i);
            // Each linked character draws its own piece: a box at Y 10 gets a line from 11.5 to
            // 13. Its alpha follows the text's, so both fade together.
            list.AddQuad(
                box with
                {
                    Y = box.Y + UnderlineWidth,
                    Height = UnderlineWidth,
                },
                Rect.Unit,
                linkColor.WithAlpha(color.A)
            );
        }
    }

    private protected override void Parse(StyledText into) =>
        into.Take(
            written.Select(character => new StyledCharacter(
                character.CodePoint,
                character.Inline.Style,
                character.Inline.Size,
                character.Inline.Color
            )),
            SingleLine
        );
}
