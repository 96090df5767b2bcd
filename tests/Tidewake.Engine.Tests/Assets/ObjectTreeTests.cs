/*
 * Writes trees of objects to documents with ObjectTree.Write and loads them back as templates
 * through a bundle. The first test builds one lamp with many kinds of content, then runs a copy of
 * the loaded template to show that references and listeners still work. The others check that the
 * writer refuses an unmarked component and that the loader turns a damaged or forged document into
 * null and one log line. Load is the shared way back from bytes to a template.
 */
using System.Security.Cryptography;
using System.Text;
using Tidewake.Formats;

namespace Tidewake.Engine.Tests.Assets;

public sealed class ObjectTreeTests : EngineTest
{
    [Fact]
    public void A_template_keeps_its_references_assets_listeners_and_links()
    {
        var root = new SceneObject("Lamp") { Layer = 14 };
        var wick = root.NewChild("Wick", new(0, 2, 0));
        // Spark is no child of the lamp. It is reached through the lamp's property and the clip's
        // event, so the writer has to follow references out of the tree.
        var spark = new SceneObject("Spark").Add(
            new EffectInstance
            {
                Effect = new()
                {
                    Parts =
                    [
                        new() { Emitters = [new() { EndColor = Color.Red, Homing = new Curve(new CurveKey(0, 2)) }] },
                    ],
                },
            }
        );
        var lamp = root.Add(
            new Lamp
            {
                Wick = wick.Transform,
                Spark = spark,
                Note = AssetLink.To<TextAsset>("Lamps/note"),
                Fuel = { [3] = -0.5f },
            }
        );
        RectTransform.Create("Switch", root.Transform).Add<Button>().Clicked.Wire(lamp.Light);
        var glass = new Material(Shaders.Toon) { MainTexture = Texture.FromPixels("Dot", 1, 1, [1, 2, 3, 4]) }.With(
            "_RampValue",
            0.25f
        );
        wick.Add(new MeshRenderer { Mesh = Mesh.Quad(Rect.Unit, Rect.Unit), SharedMaterials = { glass, glass } });
        var controller = new AnimatorController(
            new("Dark", 1),
            new AnimationClip("Lit", 1).Scale("Wick", (0, 3)).Event(0, "Light", reference: spark)
        );
        controller["Dark"].To("Lit").When("Strike");
        root.Add(new Animator { Controller = controller });

        var loaded = Load(ObjectTree.Write(root))!.Copy();
        loaded.Get<Animator>()!.SetTrigger("Strike");
        // Light runs twice in the copy: once for the button's click, and once for the event at
        // time 0 of the clip that the trigger starts.
        loaded.GetInChildren<Button>()!.Clicked.Raise();
        GameLoop.Step();

        var copy = loaded.Get<Lamp>()!;
        Assert.Equal((2, 14, -0.5f), (copy.TimesLit, loaded.Layer, copy.Fuel[3]));
        Assert.Same(loaded.Transform.Find("Wick"), copy.Wick);
        Assert.Equal((2, 3), (copy.Wick!.LocalPosition.Y, copy.Wick.LocalScale.X));
        // The link names bundle and entry, "Lamps/note", and resolves to the text that Load packs
        // beside the document in the bundle "lamps".
        Assert.Equal("note", copy.Note!.Name);
        Assert.Same(copy.Spark, loaded.Get<Animator>()!.Controller!.Clips.Last().Events[0].ObjectParameter);
        var emitter = copy.Spark!.Effect!.Parts[0].Emitters[0];
        Assert.Equal((Color.Red, 2), (emitter.EndColor, emitter.Homing!.Evaluate(0)));
        var materials = copy.Wick.Get<MeshRenderer>()!.SharedMaterials;
        // Both slots held one material, so they must come back as one object and not as two equal
        // ones.
        Assert.Same(materials[0], materials[1]);
        Assert.Equal((0.25f, 3), (materials[0].GetFloat("_RampValue"), materials[0].MainTexture!.Pixels.Span[2]));
    }

    [Fact]
    public void The_writer_names_what_cannot_travel()
    {
        var root = new SceneObject("Lamp");
        root.NewChild("Wick").Add<Stowaway>();

        Assert.Contains("Lamp/Wick", Assert.Throws<InvalidDataException>(() => ObjectTree.Write(root)).Message);
    }

    [Theory]
    [InlineData("cut")]
    [InlineData("garbled")]
    [InlineData("unregistered")]
    [InlineData("not a component")]
    [InlineData("dangling")]
    public void A_bad_document_loads_as_none_with_one_line_in_the_log(string fault)
    {
        var root = new SceneObject("Lamp");
        root.Add(new Lamp { Wick = root.Transform });
        var bytes = ObjectTree.Write(root);
        // A document starts with the first 8 bytes of the SHA-256 of its JSON. Forged computes
        // them anew after the replacement, so the loader gets past that check and meets the forged
        // content itself.
        byte[] Forged(string from, string to)
        {
            var json = Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(bytes[8..]).Replace(from, to));
            return [.. SHA256.HashData(json)[..8], .. json];
        }

        // The first two faults break the checksum. The others name a component without the Bundled
        // mark, a type that is no component, and a reference to object 99, which so small a
        // document does not have. In the JSON, u002B is the escaped plus sign before a nested
        // type's name.
        var loaded = Load(
            fault switch
            {
                "cut" => bytes[..^9],
                "garbled" => [.. bytes[..30], (byte)'x', .. bytes[31..]],
                "unregistered" => Forged("u002BLamp", "u002BStowaway"),
                "not a component" => Forged("Tidewake.Engine.Transform", "System.Diagnostics.Process"),
                _ => Forged("\"Wick\":1", "\"Wick\":99"),
            }
        );

        Assert.Null(loaded);
        Assert.Single(TakeErrors());
    }

    private static SceneObject? Load(byte[] document)
    {
        var bundle = AssetBundle.FromBytes(
            BundleWriter.Write(
                "lamps",
                [new("lamp", AssetKind.ObjectTree, document), BundleEntry.Text("note", "Trim me")]
            )
        )!;
        var template = bundle.Load<SceneObject>("lamp");
        // The template has to outlive its bundle, so the objects are kept. It is null here when
        // the loader refused the document.
        bundle.Unload(withObjects: false);
        return template;
    }

    /// <summary>
    /// The attribute is what sets this component apart from Stowaway, which the writer and the
    /// loader both refuse.
    /// </summary>
    [Bundled]
    private sealed class Lamp : Component
    {
        public Transform? Wick { get; set; }
        public EffectInstance? Spark { get; set; }
        public TextAsset? Note { get; set; }
        public Dictionary<int, float> Fuel { get; } = [];
        public int TimesLit { get; private set; }

        public void Light() => TimesLit++;
    }

    private sealed class Stowaway : Component;
}
