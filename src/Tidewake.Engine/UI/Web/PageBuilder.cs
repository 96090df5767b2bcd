/*
 * Walks a parsed HTML tree and lays it out as nested scene objects under one page column. Build
 * starts the recursion, in which AddBlock, AddChildren and AddElement call one another until the
 * text and pictures are reached. Text collects in one shared open paragraph, so whatever starts a
 * block, row, rule or picture has to end that paragraph first. Inline styles are passed down by
 * value, so a style stops where its element ends.
 */
using System.Globalization;
using AngleSharp.Dom;
using AngleSharp.Html.Parser;

namespace Tidewake.Engine.UI;

/// <summary>Turns HTML into a detached column of headings, paragraphs, lists, tables and pictures. Scripts are passed over.</summary>
internal sealed class PageBuilder(Uri address, PageStyle style, Action<string> followLink)
{
    // A page nested deeper than any author would go is cut off there rather than allowed to exhaust the stack.
    private const int DeepestNesting = 64;
    private const float MarkerWidth = 36;

    /// <summary>
    /// Null between blocks, and made only when visible text turns up, so an empty block leaves no
    /// object. Text goes to the open paragraph whichever column is passed along, so it must be
    /// ended before the column changes.
    /// </summary>
    private PageParagraph? paragraph;
    private int depth;

    /// <summary>Parses a small page with a heading, a list, a link, a picture and a named character, and lets it go.</summary>
    public static void WarmUp()
    {
        using var document = new HtmlParser().ParseDocument(
            "<html><body><h1>Tide</h1><p>Fair <b>winds</b> &amp; <a href=\"x\">seas</a></p><ul><li>One</li></ul>"
                + "<img src=\"x.png\" alt=\"\"><table><tr><td>1</td></tr></table></body></html>"
        );
        _ = document.Body?.TextContent;
    }

    /// <summary>
    /// The result has no parent; the caller has to place it. The document is disposed on return, so
    /// the scene objects may hold only values read from it, not its nodes.
    /// </summary>
    public RectTransform Build(string html)
    {
        var page = Column("Page", null);
        page.Get<VerticalLayout>()!.Padding = new Padding(style.Margin);
        using var document = new HtmlParser().ParseDocument(html);
        if (document.Body is { } body)
            AddBlock(body, page, default);
        return page;
    }

    private void AddBlock(INode node, RectTransform column, InlineStyle inline)
    {
        EndParagraph();
        AddChildren(node, column, inline);
        EndParagraph();
    }

    private void AddChildren(INode node, RectTransform column, InlineStyle inline)
    {
        // Counted up even when the limit is passed, to match the decrement below, which runs
        // either way. Children at level 64 are read, those at level 65 skipped, and the walk goes
        // on with the next sibling.
        if (++depth <= DeepestNesting)
        {
            foreach (var child in node.ChildNodes)
            {
                // White space alone opens no paragraph, so the indentation between blocks leaves
                // nothing behind. In an open paragraph it is kept, since it may be what parts two
                // words in neighbouring elements. A hidden element fails both tests and is dropped
                // with its whole subtree.
                if (child is IElement element && !element.HasAttribute("hidden"))
                    AddElement(element, column, inline);
                else if (child is IText text && (paragraph is not null || !string.IsNullOrWhiteSpace(text.Data)))
                    (paragraph ??= NewParagraph(column)).Append(text.Data, inline);
            }
        }
        depth--;
    }

    private void AddElement(IElement element, RectTransform column, InlineStyle inline)
    {
        switch (element.LocalName)
        {
            // Their contents are child nodes too, and would otherwise be set as text.
            case "script" or "style" or "template" or "svg" or "iframe" or "object":
                break;
            case "br":
                paragraph?.BreakLine();
                break;
            case "hr":
                AddRule(column);
                break;
            case "img":
                AddPicture(element, column);
                break;
            case "li":
                AddItem(element, column, inline);
                break;
            case "tr":
                AddRow(element, column, inline);
                break;
            case "h1" or "h2" or "h3" or "h4" or "h5" or "h6":
                AddHeading(element, column);
                break;
            case "p"
            or "div"
            or "ul"
            or "ol"
            or "dt"
            or "dd"
            or "section"
            or "article"
            or "header"
            or "footer"
            or "main"
            or "nav"
            or "blockquote"
            or "pre"
            or "figure"
            or "figcaption"
            or "caption":
                AddBlock(element, column, inline);
                break;
            // Elements without a case of their own, such as span, a or table, add no object. Their
            // children run on in the open paragraph or reach their own case, as the rows of a
            // table do.
            default:
                AddChildren(element, column, Restyle(element, inline));
                break;
        }
    }

    // An empty row doubles the gap above a heading, which then belongs to what follows it.
    private void AddHeading(IElement heading, RectTransform column)
    {
        if (column.ChildCount > 0)
            Row("Gap", column);
        // The heading's style replaces the surrounding one instead of adding to it.
        AddBlock(heading, column, HeadingStyle(heading.LocalName));
    }

    /// <summary>
    /// With the default text size of 22, h1 is set at 40 and h2 at 28. Lower levels keep size 0 and
    /// no color, the values plain text carries.
    /// </summary>
    private InlineStyle HeadingStyle(string level) =>
        level switch
        {
            "h1" => new(FontStyle.Bold, Size: style.TextSize + 18),
            "h2" => new(FontStyle.Bold, style.Heading, style.TextSize + 6),
            _ => new(FontStyle.Bold),
        };

    /// <summary>
    /// Font styles add up, so bold inside italic is both. Sizes do not: small text is 18 by default
    /// even within an h1 of 40. An anchor without href stays plain.
    /// </summary>
    private InlineStyle Restyle(IElement element, InlineStyle inline) =>
        element.LocalName switch
        {
            "b" or "strong" or "th" => inline with { Style = inline.Style | FontStyle.Bold },
            "i" or "em" => inline with { Style = inline.Style | FontStyle.Italic },
            "small" or "time" => inline with { Color = style.Muted, Size = style.TextSize - 4 },
            "a" when element.GetAttribute("href") is { } link => inline with { Color = style.Link, Link = link },
            _ => inline,
        };

    private void AddItem(IElement item, RectTransform column, InlineStyle inline)
    {
        var row = Row("Item", column);
        // The number is the item's place among its parent's element children, so the third reads
        // "3."; numbering attributes are not read.
        var isNumbered = item.ParentElement?.LocalName == "ol";
        // Row has already ended the paragraph before it, so none is lost here. AddBlock below
        // finishes this marker before it starts on the item's text.
        paragraph = NewParagraph(row);
        paragraph.Append(
            isNumbered ? $"{item.ParentElement!.Children.Index(item) + 1}." : "•",
            new(FontStyle.Bold, style.Link)
        );
        paragraph.Alignment = Alignment.UpperRight;
        paragraph.Object.Add(new LayoutElement { MinWidth = MarkerWidth });
        AddBlock(item, Cell(row), inline);
    }

    private void AddRow(IElement cells, RectTransform column, InlineStyle inline)
    {
        var row = Row("Row", column);
        // Cells go straight to AddBlock, past AddElement, so Restyle has to be called here for a
        // th to become bold.
        foreach (var cell in cells.Children)
            AddBlock(cell, Cell(row), Restyle(cell, inline));
        AddRule(column);
    }

    private void AddRule(RectTransform column)
    {
        // Without this, text after the rule would join the paragraph above it.
        EndParagraph();
        var rule = RectTransform.Create("Rule", column).Object;
        rule.Add(new Image { Color = style.Muted.WithAlpha(0.25f) });
        rule.Add(new LayoutElement { MinHeight = 1 });
    }

    private void AddPicture(IElement image, RectTransform column)
    {
        // A relative source is resolved against the page's address. A missing or malformed one
        // returns before the open paragraph is ended, so the text around it runs on unbroken.
        if (!Uri.TryCreate(address, image.GetAttribute("src"), out var source))
            return;

        EndParagraph();
        // Only a plain positive whole number counts: "50%" or "0" gives null, and the picture then
        // goes by its own width.
        var hasWidth =
            int.TryParse(image.GetAttribute("width"), CultureInfo.InvariantCulture, out var width) && width > 0;
        RectTransform
            .Create("Picture", column)
            .Object.Add(new PagePicture { Address = source, Width = hasWidth ? width : null });
    }

    private PageParagraph NewParagraph(RectTransform column) =>
        RectTransform
            .Create("Paragraph", column)
            .Object.Add(
                new PageParagraph
                {
                    Color = style.Text,
                    FontSize = style.TextSize,
                    LineSpacing = 1.15f,
                    HitTarget = true,
                    LinkClicked = followLink,
                }
            );

    /// <summary>
    /// Finish sets the paragraph's content, so it has to run before the reference is dropped. With
    /// no paragraph open this does nothing.
    /// </summary>
    private void EndParagraph()
    {
        paragraph?.Finish();
        paragraph = null;
    }

    private RectTransform Column(string name, Transform? parent)
    {
        var column = RectTransform.Create(name, parent);
        column.Object.Add(new VerticalLayout { Spacing = style.Spacing, ExpandWidth = true });
        return column;
    }

    private RectTransform Row(string name, RectTransform column)
    {
        EndParagraph();
        var row = RectTransform.Create(name, column);
        row.Object.Add(new HorizontalLayout { Spacing = style.Spacing });
        return row;
    }

    private RectTransform Cell(RectTransform row)
    {
        var cell = Column("Cell", row);
        // No preferred width and equal flexible shares let the cells of a row split it evenly,
        // whatever their text.
        cell.Object.Add(new LayoutElement { PreferredWidth = 0, FlexibleWidth = 1 });
        return cell;
    }
}
