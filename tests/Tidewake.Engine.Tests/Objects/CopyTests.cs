/*
 * Checks what copying a component's object carries over. References into the copied tree are
 * redirected to their counterparts in the copy, those to objects outside it are kept, and wired
 * listeners move along while run-time state does not. Cell and Slot give the copier lists, nested
 * plain objects, signals and subjects to deal with.
 */
using R3;

namespace Tidewake.Engine.Tests;

public sealed class CopyTests : EngineTest
{
    [Fact]
    public void References_into_the_template_follow_the_copy_and_others_are_kept()
    {
        var outsider = SceneObject.Spawn("Outsider");
        var template = new SceneObject("Cell").Add<Cell>();
        var label = new SceneObject("Label");
        label.Transform.SetParent(template.Transform);
        label.Transform.LocalPosition = new(1, 2, 3);
        label.SetActive(false);
        template.Parts.AddRange([label, outsider]);
        template.Slot = new Slot { Holder = label.Transform };

        // The label lies under the template and is swapped for its copy, while the outsider stays
        // the same object.
        var copy = template.Copy();

        var copiedLabel = copy.Transform.Find("Label")!;
        Assert.Equal([copiedLabel.Object, outsider], copy.Parts);
        Assert.Same(copiedLabel, copy.Slot!.Holder);
        Assert.Same(label.Transform, template.Slot.Holder);
        Assert.Equal(new(1, 2, 3), copiedLabel.LocalPosition);
        Assert.False(copiedLabel.Object.ActiveSelf);
        // The copy's lists are filled before its created hook runs, so a hook can rely on them.
        Assert.Equal(2, copy.PartsWhenCreated);
    }

    [Fact]
    public void Wired_listeners_call_the_copy_and_run_time_state_starts_afresh()
    {
        var template = SceneObject.Spawn("Cell").Add<Cell>();
        template.Tapped.Wire(template.Count);
        // The lambda holds the template in a captured variable, and that too must lead to the
        // copy.
        template.Tapped.Wire(() => template.Count());
        template.Tapped.Add(template.Count);
        template.Tapped.Raise();

        var copy = template.Copy();
        copy.Tapped.Raise();

        // The template's one raise calls three listeners. The copy starts from 0 taps and has the
        // two wired ones, without the one given to Add.
        Assert.Equal((3, 2), (template.Taps, copy.Taps));
        Assert.NotSame(template.Changes, copy.Changes);
    }

    /// <summary>
    /// No component, so its reference is redirected only if the copier goes into plain objects and
    /// copies them as well.
    /// </summary>
    private sealed class Slot
    {
        public Transform? Holder { get; set; }
    }

    private sealed class Cell : Component
    {
        public List<SceneObject> Parts { get; } = [];
        public Slot? Slot { get; set; }
        public Signal Tapped { get; } = new();
        public Subject<int> Changes { get; set; } = new();
        public int Taps { get; private set; }
        public int PartsWhenCreated { get; private set; }

        public void Count() => Taps++;

        protected override void OnCreated() => PartsWhenCreated = Parts.Count;
    }
}
