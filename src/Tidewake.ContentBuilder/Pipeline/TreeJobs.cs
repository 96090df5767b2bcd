namespace Tidewake.ContentBuilder;

/// <summary>Jobs that build a detached object tree in code and store it as a document.</summary>
public static class TreeJobs
{
    extension(ContentPlan plan)
    {
        /// <summary>A template the client downloads and copies.</summary>
        public void Template(string path, Func<SceneObject> build, object? input = null) =>
            plan.Asset(path, AssetKind.ObjectTree, () => ObjectTree.Write(build()), input);
    }
}
