/*
 * Sends a small self-referencing object through Serializer, plain and encrypted, and checks both
 * the loads that succeed and those that must fail.
 */
namespace Tidewake.Game.Tests.Data;

public sealed class SerializerTests : DataTest
{
    [Fact]
    public void A_graph_comes_back_with_its_cycle_and_only_as_its_own_type()
    {
        Assert.True(Serializer.Load<Knot>("knot", out var missing) && missing == null);

        var knot = new Knot { Length = 3 };
        // The object points at itself, so a writer that followed references without tracking them
        // would never end.
        knot.Next = knot;
        Assert.True(Serializer.Save("knot", knot));

        Assert.True(Serializer.Load<Knot>("knot", out var loaded));
        Assert.Equal(3, loaded!.Length);
        Assert.Same(loaded, loaded.Next);
        // The wrong type gives false and one logged error. The load of the missing name above
        // logged none, or Single would fail here.
        Assert.False(Serializer.Load<StatusModel>("knot", out _));
        Assert.StartsWith("Serializer.Load exception at knot : ", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void An_encrypted_file_differs_each_time_and_opens_only_on_its_device()
    {
        Serializer.SaveEncrypted("first", new Knot { Length = 3 });
        Serializer.SaveEncrypted("second", new Knot { Length = 3 });

        Assert.NotEqual(FileTools.LoadFileIntoBytes("first"), FileTools.LoadFileIntoBytes("second"));
        Assert.True(Serializer.LoadEncrypted<Knot>("second", out var loaded) && loaded!.Length == 3);

        var model = DeviceInfo.Model;
        DeviceInfo.Model = "another";
        var openedElsewhere = Serializer.LoadEncrypted<Knot>("second", out _);
        // The model is put back before the assertion, so a failed check does not leave the changed
        // device to later tests.
        DeviceInfo.Model = model;
        Assert.False(openedElsewhere);
    }

    private sealed class Knot
    {
        public int Length { get; set; }
        public Knot? Next { get; set; }
    }
}
