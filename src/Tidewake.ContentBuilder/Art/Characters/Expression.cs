/*
 * An expression holds only part names: Figure puts "eye-", "brow-", "mouth-" or "mark-" in front
 * of them and looks the results up in the drawing, so a misspelt name fails when the face is first
 * drawn. Figure also caches built faces by expression, relying on the record's equality by value.
 * ForFaceType uses the number as a position in ByFaceType, so 4 gives Laugh, 0 gives Neutral and
 * 37 throws; inserting an entry renumbers all that follow.
 */
namespace Tidewake.ContentBuilder.Art;

/// <summary>A face, as the names of the eye, brow, mouth and mark parts in characters/figure.svg.</summary>
public sealed record Expression(string Name, string Eyes, string Brows, string Mouth, string? Mark = null)
{
    /// <summary>
    /// These fields must stay above ByFaceType: static initialisers run from top to bottom, and a
    /// face declared below the array would enter it as null.
    /// </summary>
    public static readonly Expression Neutral = new("neutral", "rest", "calm", "rest");
    public static readonly Expression Calm = new("calm", "shut", "calm", "smile");
    public static readonly Expression Smile = new("smile", "open", "raised", "open");
    public static readonly Expression Laugh = new("laugh", "happy", "raised", "laugh");
    /// <summary>
    /// Differs from Smile only in the eye on the picture's right. Blinking tests Eyes, which is
    /// "open" here, and clears OtherEye so that both eyes shut.
    /// </summary>
    public static readonly Expression Wink = new("wink", "open", "raised", "open") { OtherEye = "happy" };
    /// <summary>
    /// The "sparkle" mark is the one that Blinking drops; "sweat", "tears" and "blush" stay through
    /// a blink.
    /// </summary>
    public static readonly Expression Delighted = new("delighted", "open", "raised", "laugh", "sparkle");
    public static readonly Expression Wry = new("wry", "happy", "sad", "smile", "sweat");
    public static readonly Expression Wistful = new("wistful", "sad", "sad", "smile");
    public static readonly Expression Serious = new("serious", "sharp", "firm", "flat");
    public static readonly Expression Determined = new("determined", "open", "cross", "smile");
    /// <summary>
    /// No face type maps to this one, so it is reached by this field or through Named.
    /// </summary>
    public static readonly Expression Fierce = new("fierce", "open", "cross", "laugh");
    public static readonly Expression Angry = new("angry", "sharp", "cross", "shout");
    public static readonly Expression Glare = new("glare", "low", "cross", "frown");
    public static readonly Expression Smug = new("smug", "low", "raised", "smirk");
    public static readonly Expression Sad = new("sad", "sad", "sad", "frown");
    public static readonly Expression Sigh = new("sigh", "shut", "sad", "round");
    public static readonly Expression Afraid = new("afraid", "wide", "sad", "wavy", "sweat");
    public static readonly Expression Crying = new("crying", "sad", "sad", "wavy", "tears");
    public static readonly Expression Surprised = new("surprised", "wide", "raised", "round");
    /// <summary>
    /// Blinking returns this face unchanged, because "blank" counts among the eyes that do not
    /// blink.
    /// </summary>
    public static readonly Expression Shocked = new("shocked", "blank", "raised", "shout", "sweat");
    public static readonly Expression Troubled = new("troubled", "open", "sad", "wavy", "sweat");
    public static readonly Expression Curious = new("curious", "open", "raised", "round");
    public static readonly Expression Hurt = new("hurt", "squeezed", "cross", "clenched");
    public static readonly Expression Deadpan = new("deadpan", "low", "calm", "flat", "sweat");
    public static readonly Expression Shy = new("shy", "sad", "sad", "wavy", "blush");
    public static readonly Expression KnockedOut = new("knocked-out", "out", "sad", "round");

    // csharpier-ignore
    private static readonly Expression[] ByFaceType =
    [
        Neutral, Neutral, Calm,
        Smile, Laugh, Wink, Laugh, Delighted, Wry, Wistful,
        Serious, Determined,
        Angry, Angry, Glare, Glare, Smug, Hurt,
        Sad, Sad, Sigh, Troubled, Afraid, Sigh, Crying,
        Surprised, Shocked, Curious, Shocked,
        Troubled, Troubled, Curious, Delighted,
        Hurt, Deadpan, Shy, KnockedOut,
    ];

    /// <summary>The eye on the picture's right, where the two differ.</summary>
    public string? OtherEye { get; init; }

    /// <summary>The same face in mid-blink; itself when its eyes are closed anyway.</summary>
    public Expression Blinking =>
        Eyes is "shut" or "happy" or "squeezed" or "blank" or "out"
            ? this
            : this with
            {
                Name = $"{Name}-blink",
                Eyes = "shut",
                OtherEye = null,
                Mark = Mark is "sparkle" ? null : Mark,
            };

    /// <summary>The face for a value (1 to 36) of the story's <c>FaceTypes</c>. Close relatives share one.</summary>
    public static Expression ForFaceType(int faceType) => ByFaceType[faceType];

    /// <summary>
    /// Fierce is appended because ByFaceType lacks it; another face left out of the array would
    /// need the same to be found. The match is exact and case-sensitive, and derived names such as
    /// "smile-blink" are not found and throw.
    /// </summary>
    public static Expression Named(string name) =>
        ByFaceType.Append(Fierce).FirstOrDefault(face => face.Name == name)
        ?? throw new InvalidDataException($"There is no expression named \"{name}\".");
}
