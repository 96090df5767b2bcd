/*
 * Builds small repositories with ContentBuild and checks what comes out: which jobs run again,
 * which bundles and master document are written, and which problems are printed. A test writes its
 * sources with Write, passes Build a callback that plans jobs and assets, then reads the returned
 * problems or Output. Build makes a new ContentBuild on each call but keeps the same root and
 * cache folder, so a second call in one test sees what the first left behind.
 */
using System.Collections.Concurrent;
using Tidewake.Formats;

namespace Tidewake.ContentBuilder.Tests;

public sealed class ContentBuildTests : BuildTest
{
    [Fact]
    public void A_job_runs_again_only_when_what_it_uses_has_changed()
    {
        // Builds once with the given second row and returns the jobs that ran. The bag has no
        // order, so the names are sorted before they are compared.
        string[] JobsRunWith(string secondName)
        {
            Write(
                "content/masters/mst_items.json",
                $$"""{ "rows": [{ "item_name": "Rope" }, { "item_name": "{{secondName}}" }] }"""
            );
            var ran = new ConcurrentBag<string>();
            Build(plan =>
            {
                // This job names no input, yet it must run again when the table changes. Each
                // row's job has its row as input, so going from Oil to Tar reruns 2 but not 1.
                plan.Job("all", _ => ran.Add("all"));
                foreach (var row in plan.Masters["mst_items"])
                    plan.Job($"{row.Id}", _ => ran.Add($"{row.Id}"), input: row);
            });
            return [.. ran.Order()];
        }

        Assert.Equal(["1", "2", "all"], JobsRunWith("Oil"));
        Assert.Empty(JobsRunWith("Oil"));
        Assert.Equal(["2", "all"], JobsRunWith("Tar"));
    }

    [Fact]
    public void Two_kinds_of_asset_at_one_path_are_cached_apart()
    {
        // Path and input are the same for both kinds, so only the kind can keep the cached results
        // apart. If it were not part of the key, the second build would reuse the first result and
        // the count would be 1.
        var made = new ConcurrentBag<string>();
        foreach (var kind in new[] { AssetKind.Picture, AssetKind.Sprite })
            Build(plan =>
                plan.Asset(
                    "Frames/gold",
                    kind,
                    () =>
                    {
                        made.Add(kind);
                        return [1];
                    },
                    input: 1
                )
            );

        Assert.Equal(2, made.Count);
    }

    [Fact]
    public void Assets_go_to_the_bundle_of_their_folder_or_package_and_withdrawn_ones_disappear()
    {
        // The second build shares the output folder but no longer plans Old/x, so the bundle "old"
        // has to be gone afterwards.
        Build(plan => plan.Asset("Old/x", AssetKind.Text, () => [1]));
        Build(plan =>
        {
            plan.Package("Sounds/SE");
            plan.Flag("Sounds", BundleFlags.Static);
            plan.DownloadAfterTutorial("Maps");
            plan.Dependency("Maps", "Sounds/SE");
            plan.Asset("Sounds/SE/UI/Tap", AssetKind.Sound, () => [2]);
            plan.Asset("Maps/001/chart", AssetKind.Picture, () => [3]);
        });

        // Names come out in lower case. Maps/001/chart goes to the bundle of its folder, while
        // Sounds/SE/UI/Tap goes to the package above it and keeps the rest of its path, ui/tap, as
        // entry name. The dependency declared on Maps shows on maps/001.
        Assert.Equal(
            [("maps/001", 0, "sounds/se"), ("sounds/se", 7, "")],
            Output
                .ReadBundleList()
                .Select(bundle => (bundle.Folder, (int)bundle.Flags, string.Concat(bundle.Dependencies)))
        );
        using var package = BundleReader.Open(Output.BundlePath("sounds/se"));
        Assert.Equal("ui/tap", Assert.Single(package.Entries).Name);
        Assert.False(File.Exists(Output.BundlePath("old")));
    }

    [Fact]
    public void Faulty_jobs_are_each_reported_and_the_rest_is_still_built()
    {
        // The three faults are a path that differs from an earlier one only in case, a path
        // without a folder, and a job that fails while it runs because its source is missing.
        var problems = Build(plan =>
        {
            plan.Asset("Good/one", AssetKind.Text, () => [1]);
            plan.Asset("good/ONE", AssetKind.Text, () => [2]);
            plan.Asset("nofolder", AssetKind.Text, () => [3]);
            plan.Asset("Bad/late", AssetKind.Text, () => plan.ReadBytes("missing.txt"));
        });

        Assert.Equal(3, problems.Length);
        Assert.Equal("good", Assert.Single(Output.ReadBundleList()).Folder);
    }

    [Fact]
    public void The_document_gives_floats_a_point_and_rows_every_column()
    {
        Write("content/masters/mst_configs.json", """{ "rows": [{ "attribute_win": 2 }] }""");

        Build(_ => { });

        var document = File.ReadAllText(Output.MasterDocument);
        // The comma after each number belongs to the check: it rules out 0.0 for the whole-number
        // column.
        Assert.Contains("\"attribute_win\":2.0,", document);
        Assert.Contains("\"dmg_max\":0,", document);
        Assert.Contains("\"mst_banners\":[]", document);
    }

    [Theory]
    [InlineData(
        """{ "id": 7, "mst_card_id": 5 }""",
        "mst_guest_supports row 7: mst_card_id names 5, which is not in mst_cards"
    )]
    [InlineData("""{ "id": 1 }""", "mst_guest_supports row 1: an earlier row has this id")]
    [InlineData("""{ "level": 1.5 }""", "mst_guest_supports row 2: level must be a whole number of 32 bits")]
    [InlineData("""{ "levle": 1 }""", "mst_guest_supports row 2: levle is not a column of this table")]
    [InlineData(
        """{ "hp": 3, "rows": [{ "id": 9 }] }""",
        "mst_guest_supports row 9: needs the asset \"Guests/3\", which nothing builds"
    )]
    public void A_broken_row_is_named_with_its_file_and_line(string row, string message)
    {
        // The row under test is on the third line, hence the (3) in the message. A row without an
        // id takes its position, here 2. In the last case the outer object hands hp 3 to the row
        // nested in it, so row 9 asks for Guests/3.
        Write(
            "content/masters/mst_guest_supports.json",
            $$"""
            { "references": { "mst_card_id": "mst_cards" }, "assets": ["Guests/{hp}"], "rows": [
              { "id": 1, "hp": 2 }, // sound
              {{row}}
            ] }
            """
        );

        var problems = Build(
            plan => plan.Asset("Guests/2", AssetKind.Text, () => [1]),
            new ColumnCheck(),
            new ReferenceCheck()
        );

        Assert.Equal($"content/masters/mst_guest_supports.json(3): error: {message}", Assert.Single(problems));
    }
}
