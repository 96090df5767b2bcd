/*
 * Lets a script read and write a public instance field of a C# object by name, through reflection.
 * The value is fetched anew at each read, and Property steps into it, so a chain of members builds
 * one literal per step. A missing field or a null parent gives Empty or 0 instead of an exception.
 */
using System.Globalization;
using System.Reflection;

namespace Orvane;

/// <summary>A public field of a host object. One that the object lacks reads as empty.</summary>
public sealed class FieldLiteral(object? parent, string name) : Literal(name)
{
    private readonly FieldInfo? typeinfo = parent
        ?.GetType()
        .GetField(name, BindingFlags.Public | BindingFlags.Instance);

    private object? Content => typeinfo?.GetValue(parent);

    public override float Value(Heap heap) =>
        NumberLiteral.TryParse(Convert.ToString(Content, CultureInfo.InvariantCulture), out var number) ? number : 0f;

    /// <summary>
    /// A value of another type, or null, solves to this literal itself, so that its members can
    /// still be reached.
    /// </summary>
    public override Token Solve(Heap heap) =>
        Content switch
        {
            string text => new StringLiteral(text),
            float number => new NumberLiteral(number),
            int number => new NumberLiteral(number),
            _ => typeinfo is null ? Empty : this,
        };

    public override Token Property(Heap heap, Token member) =>
        typeinfo is null ? Empty : new FieldLiteral(Content, member.Text);

    public override Token Index(Heap heap, Token index) => Empty;

    public override Token Assignment(Heap heap, Token value)
    {
        if (typeinfo is null)
            return Empty;
        var text = value.Solve(heap).Text;
        object converted = text;
        if (typeinfo.FieldType == typeof(int) && int.TryParse(text, CultureInfo.InvariantCulture, out var whole))
            converted = whole;
        else if (typeinfo.FieldType == typeof(float) && NumberLiteral.TryParse(text, out var number))
            converted = number;

        // Text that did not parse is still a string here. The text 2.5 for an int field therefore
        // changes nothing and gives Empty, as does a field that is neither string, int nor float.
        if (converted.GetType() != typeinfo.FieldType)
            return Empty;
        typeinfo.SetValue(parent, converted);
        return new FieldLiteral(parent, Text);
    }
}
