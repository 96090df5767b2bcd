/*
 * Writes a row for each thing each character can say. AddRows reads a speaker's own file, adds the
 * shared lines it doesn't replace if the speaker is a keeper, and spreads lines about a partner
 * over the other keepers. AddRow then checks occasion and mood, picks the table and numbers the
 * row by what that table already holds, so the order of the lines decides ids and file names.
 */
using System.Text.Json.Nodes;
using Tidewake.Game.Data;

namespace Tidewake.ContentBuilder.Sounds;

/// <summary>Fills the three voice tables from content/sounds/voices, whose README describes the files.</summary>
public sealed class VoiceRows : RowGenerator
{
    private const string Folder = "sounds/voices";
    private const string Shared = $"{Folder}/keepers.voice";
    /// <summary>
    /// This character is no keeper: it borrows no shared lines and is never anyone's partner.
    /// </summary>
    private const int Navigator = 901;
    private const string PartnerMark = "{partner}";

    /// <summary>
    /// The part of an occasion before the dot chooses the table, and the part after it must name a
    /// value of the enum.
    /// </summary>
    private static readonly Dictionary<string, (string Table, Type Occasions)> Places = new()
    {
        ["battle"] = ("mst_voice_battles", typeof(VoiceBattleDataWrapper.BattleVoices)),
        ["home"] = ("mst_voice_homes", typeof(DefineMaster.VoiceHomeType)),
        ["menu"] = ("mst_voice_outgames", typeof(DefineMaster.VoiceOutgameType)),
    };

    private static readonly Dictionary<string, (int Face, int Pose)> Moods = new()
    {
        ["calm"] = (1, 101),
        ["smile"] = (3, 201),
        ["laugh"] = (4, 201),
        ["serious"] = (10, 101),
        ["fierce"] = (12, 301),
        ["sad"] = (18, 101),
        ["surprised"] = (25, 201),
        ["troubled"] = (29, 101),
        ["curious"] = (31, 101),
        ["shy"] = (35, 101),
    };

    public static IEnumerable<string> Tables => Places.Values.Select(place => place.Table);

    public override void AddRows(MasterSet masters, ContentSources sources)
    {
        var files = sources.Files(Folder);
        // A speaker without a file simply has no lines of their own.
        List<VoiceLine> Read(string file) => files.Contains(file) ? VoiceLine.ReadAll(file, sources.Read(file)) : [];

        var shared = Read(Shared);
        var keepers = masters["mst_characters"].Where(character => character.Id != Navigator).ToList();
        foreach (var speaker in masters["mst_characters"])
        {
            var own = Read($"{Folder}/{speaker.Id}.voice");
            // One own line hides all shared lines with its key, however many there are. The key
            // holds occasion, file and lock, so a locked own line leaves the unlocked shared ones
            // in place.
            var borrowed = keepers.Contains(speaker)
                ? shared.Where(line => !own.Exists(mine => mine.Key == line.Key))
                : [];
            foreach (var line in own.Concat(borrowed))
            {
                // A line whose file name holds the mark becomes one row for each other keeper,
                // with the id put in the file name and the first word of the partner's name in the
                // text. A mark in the text alone is not replaced.
                if (line.File?.Contains(PartnerMark) != true)
                    AddRow(masters, speaker.Id, line);
                else
                    foreach (var partner in keepers.Where(keeper => keeper != speaker))
                        AddRow(
                            masters,
                            speaker.Id,
                            line with
                            {
                                File = line.File.Replace(PartnerMark, $"{partner.Id}"),
                                Text = line.Text.Replace(PartnerMark, partner.Text("name").Split(' ')[0]),
                            }
                        );
            }
        }
    }

    // An id tells speaker, occasion and number, so that an unlocked line stays the same line when others are added.
    private static void AddRow(MasterSet masters, int speaker, VoiceLine line)
    {
        if (
            line.Occasion.Split('.') is not [var where, var name]
            || !Places.TryGetValue(where, out var place)
            || !Enum.TryParse(place.Occasions, name, out var type)
        )
            throw line.Source.Fault($"there is no occasion \"{line.Occasion}\"");
        if (!Moods.TryGetValue(line.Mood, out var mood))
            throw line.Source.Fault($"the mood must be one of {string.Join(", ", Moods.Keys)}");

        var table = masters[place.Table];
        // Speaker 102 with type 7 gives group 10207, and its first row id 1020701. Type and number
        // have two digits each, so a value of 100 or more would run into the next group. The cast
        // unboxes, which needs enums based on int.
        var group = speaker * 100 + (int)type;
        // Counts the rows already added, so each row must be in the table before the next is
        // numbered.
        var number = table.Count(row => row.Id / 100 == group) + 1;
        var row = new JsonObject
        {
            ["id"] = group * 100 + number,
            ["mst_character_id"] = speaker,
            ["name"] = name,
            ["filename"] = $"v_{speaker}_{line.File ?? $"{name.ToLowerInvariant()}_{number:000}"}",
            ["text"] = line.Text,
            ["face"] = mood.Face,
            ["pose"] = mood.Pose,
            ["voice_type"] = (int)type,
            ["lock_flag"] = line.IsLocked ? 1 : 0,
        };
        // The pattern matches only when there is a condition; otherwise both columns are left out
        // of the row.
        if (line.Condition is var (condition, parameter))
            (row["condition"], row["condition_param"]) = (condition, parameter);
        table.Add(line.Source.Place, row);
    }
}
