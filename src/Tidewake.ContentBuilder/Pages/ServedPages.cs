namespace Tidewake.ContentBuilder.Pages;

/// <summary>Copies content/pages: the news, help, terms and credits that the server hands out.</summary>
public sealed class ServedPages : ContentStep
{
    private const string Folder = "pages";

    public override void Plan(ContentPlan plan)
    {
        foreach (var file in plan.Files(Folder))
        {
            var bytes = plan.ReadBytes(file);
            plan.Page(file[(Folder.Length + 1)..], () => bytes);
        }
    }
}
