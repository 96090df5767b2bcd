/*
 * Loads each distinct object tree and scene that was built, and reports links to paths that
 * nothing builds, faults in animators and documents that cannot be read. The trees are examined in
 * parallel, each filling a list of its own, and the reports are made afterwards, one by one in
 * file order.
 */
namespace Tidewake.ContentBuilder;

/// <summary>Every object tree loads, everything it links to is built, and its animators lead somewhere.</summary>
public sealed class TreeCheck : ContentCheck
{
    public override void Run(BuiltContent content)
    {
        // Files with the same hash would show the same faults, so only the first is read, and
        // reports name its path alone.
        var trees = content
            .Files.Where(file => file.Kind is AssetKind.ObjectTree or AssetKind.Scene)
            .DistinctBy(file => file.Hash);
        foreach (
            var (file, faults) in trees
                .AsParallel()
                .AsOrdered()
                .Select(file => (file, FaultsOf(content, file)))
                .ToList()
        )
        {
            foreach (var fault in faults.Distinct())
                content.Report(new Place(file.Path), fault);
        }
    }

    private static List<string> FaultsOf(BuiltContent content, BuiltFile file)
    {
        List<string> faults = [];
        try
        {
            var root = ObjectTree.Read(
                content.Read(file),
                (path, type) =>
                {
                    // Built-in templates are authored in code, so the build cannot see them.
                    if (
                        content.Find(path) is null
                        && type != typeof(SceneObject)
                        && !type.IsAssignableTo(typeof(Component))
                    )
                        faults.Add($"links to \"{path}\", which nothing builds");
                    // A link is returned even for a missing target, so reading goes on and can
                    // find further faults.
                    return AssetLink.To(path, type);
                }
            );
            faults.AddRange(root.GetAllInChildren<Animator>(includeInactive: true).SelectMany(AnimatorFaults.Of));
        }
        catch (InvalidDataException error)
        {
            // Link faults noted before the failure are kept; the animators are not reached.
            faults.Add(error.Message);
        }
        return faults;
    }
}
