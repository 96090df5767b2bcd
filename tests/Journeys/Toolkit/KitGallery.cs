/*
 * Builds one screen of kit widgets for journeys to work by pointer and keyboard. Build creates the
 * gallery node first, then fills it with a tab strip, three panels, a row of buttons and a hidden
 * dialog above them. Pressable and Switchable attach listeners that write to Events, which
 * journeys compare in order. The widgets that journeys read directly are kept in properties, which
 * are null until Build has run.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Journeys;

/// <summary>Every widget of the kit on one screen. Each reports what was done to it in <see cref="Events"/>.</summary>
internal sealed class KitGallery : Component
{
    /// <summary>
    /// Nests italics in a colour and a colour in a size, so the tags have to close in the right
    /// order.
    /// </summary>
    public const string Prose =
        "The <b>tide</b> brings up <color=#3FD0C9>drowned <i>machines</i></color>, and a crew of young keepers drives them "
        + "<size=28><color=#F6C453>back</color></size> before the lamps go out.";

    public const string Japanese =
        "潮が満ちると、<color=#FF6B6B>沈んだ機械</color>が港へ上がってくる。「<b>灯台守</b>の出番だよ！」";

    /// <summary>
    /// Holds a button's words, or a toggle's words with its new state, such as "Water on", oldest
    /// first.
    /// </summary>
    public List<string> Events { get; } = [];
    public Button Locked { get; private set; } = null!;
    public Slider Volume { get; private set; } = null!;
    public InputField NameField { get; private set; } = null!;
    public InputField Password { get; private set; } = null!;
    public Dropdown Year { get; private set; } = null!;
    public ScrollView Voyages { get; private set; } = null!;
    public Image Cover { get; private set; } = null!;

    public static KitGallery Build()
    {
        // The node has to exist before the layout, because the parts below are made by its
        // instance methods and report to its Events.
        var gallery = Node("Gallery", new KitGallery()).Fill();
        return gallery.Holding(
            Column(
                    Space.Medium,
                    Row(
                        Space.Medium,
                        Icon("lighthouse", 44).Tinted(Palette.Gold),
                        Title().Saying("Widget kit"),
                        Spacer(),
                        gallery.TabStrip()
                    ),
                    Row(Space.Medium, gallery.Words(), gallery.Choices(), gallery.List()).Grow(),
                    gallery.Buttons()
                )
                .Fill(Space.Margin),
            gallery.Cover = Veil().Holding(gallery.Dialog()).Hidden()
        );
    }

    /// <summary>
    /// Gives the widget its words as its name too, which is how journeys find it, as with "Go 3" or
    /// "Set sail".
    /// </summary>
    private static T Saying<T>(T widget, string words)
        where T : Widget
    {
        widget.Label.Content = words;
        return widget.Named(words);
    }

    /// <summary>
    /// Starting from no width and growing, the three panels share the row evenly, however wide
    /// their contents are.
    /// </summary>
    private static Plate Third(Plate panel) => panel.Wide(0).Grow();

    private static HorizontalLayout Gauge(string name, Color color, float share)
    {
        // The share runs from 0 to 1, so 0.72 fills 72 percent of the bar.
        var fill = BarFill(color);
        fill.FillAmount = share;
        return Row(Space.Small, Caption().Saying(name).Wide(Space.Huge), Bar(fill));
    }

    private Button Pressable(Button button, string words)
    {
        // Listens to the button itself, so a tap that is refused or turns into a drag adds
        // nothing.
        button.Clicked.Add(() => Events.Add(words));
        return Saying(button, words);
    }

    private Toggle Switchable(Toggle toggle, string words)
    {
        // Reports changes in both directions: choosing "Stills" gives "Keepers off" and then
        // "Stills on".
        toggle.ValueChanged.Add(on => Events.Add($"{words} {(on ? "on" : "off")}"));
        return Saying(toggle, words);
    }

    /// <summary>
    /// The first tab starts out on without a report, so Events is still empty when the gallery is
    /// shown.
    /// </summary>
    private ToggleGroup TabStrip() =>
        Tabs(Switchable(Tab(null), "Keepers"), Switchable(Tab(null), "Stills"), Switchable(Tab(null), "Items"))
            .Wide(400);

    private Plate Words() =>
        Third(
            Panel(
                Row(
                    Space.Small,
                    Heading().Saying("Words").GrowWide(),
                    Badge(Label().Saying("NEW"), Palette.Coral),
                    Badge(Label().Saying("12"), Palette.Gold)
                ),
                Paragraph().Saying(Prose),
                Paragraph().Saying(Japanese),
                Divider(),
                Heading().Saying("Outlined ⇒ 1,280").Tinted(Palette.Gold).Outlined().With(new TextShadow()),
                Well(Gauge("HP", Palette.Health, 0.72f), Gauge("SP", Palette.Sky, 0.3f))
            )
        );

    private Plate Choices()
    {
        (NameField, Password, Volume) = (Field(), Field(), SliderBar());
        NameField.Placeholder!.Content = "Your name";
        // Tags count as plain characters here: "<b>Maren マレン" is exactly 12, and whatever follows
        // is cut off.
        NameField.CharacterLimit = 12;
        Password.Placeholder!.Content = "Password";
        Password.Masked = true;
        // Holds 1990 to 2019, and the value is an index: 0 is 1990 and 21 is 2011.
        Year = Picker(Enumerable.Range(1990, 30).Select(year => $"{year}"));
        // The chips switch independently, while OneOf ties the two radios together. Neither radio
        // starts on, so the first choice reports no "off".
        return Third(
            Panel(
                Heading().Saying("Choices"),
                Row(
                    Space.Small,
                    Switchable(Chip(null, icon: "fire"), "Fire"),
                    Switchable(Chip(null, icon: "water"), "Water"),
                    Switchable(Chip(null, icon: "wind"), "Wind")
                ),
                Row(
                    Space.Medium,
                    Switchable(CheckBox(null), "Voices"),
                    Row(Space.Medium, Switchable(Radio(null), "Slow"), Switchable(Radio(null), "Fast")).OneOf()
                ),
                Row(Space.Small, Icon("sound"), Volume),
                NameField,
                Password,
                Row(Space.Small, Caption().Saying("Year").GrowWide(), Year)
            )
        );
    }

    private Plate List()
    {
        // The number gives the row its texts and its button's name: voyage 3 shows "9 leagues" and
        // has the button "Go 3".
        Plate Voyage(int number) =>
            Card(
                Row(
                    Space.Small,
                    Icon("anchor"),
                    Column(
                            Space.None,
                            Label().Saying($"Voyage {number}").Bold(),
                            Caption().Saying($"{number * 3} leagues")
                        )
                        .GrowWide(),
                    Pressable(SmallButton(null), $"Go {number}")
                )
            );

        // Twenty rows are more than the panel can show, so "Go 20" starts off the screen and
        // scrolling can be tested.
        Voyages = Scroll(Column(Space.Small, Enumerable.Range(1, 20).Select(Voyage)));
        return Third(Panel(Heading().Saying("List"), Voyages));
    }

    private HorizontalLayout Buttons()
    {
        // It reports like the others, so a press that got through while it is disabled would show
        // up in Events.
        Locked = Pressable(SecondaryButton(null, icon: "lock"), "Locked");
        Locked.Interactable = false;
        // The "help" action looks up Cover when pressed. Build assigns Cover after this row is
        // made, so reading it here would give null.
        return Row(
            Space.Medium,
            IconButton("help", () => Cover.Object.SetActive(true)),
            Locked,
            Pressable(DangerButton(null), "Dismantle"),
            Spacer(),
            Pressable(SecondaryButton(null), "Later"),
            Pressable(GoldButton(null, icon: "gift"), "Receive"),
            Pressable(PrimaryButton(null), "Set sail")
        );
    }

    /// <summary>
    /// "Stay" hides the veil and is not recorded; "Leave" is recorded but leaves the dialog open.
    /// </summary>
    private Plate Dialog() =>
        DialogFrame(
                Heading().Saying("Leave the harbour?"),
                Paragraph()
                    .Saying("The tide turns within the hour. Whatever is left on the pier stays there.")
                    .Centered(),
                Saying(SecondaryButton(null, () => Cover.Object.SetActive(false)), "Stay"),
                Pressable(PrimaryButton(null), "Leave")
            )
            .Wide(600)
            .At(Alignment.MiddleCenter);
}
