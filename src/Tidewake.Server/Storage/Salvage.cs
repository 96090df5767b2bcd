using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tidewake.Server;

/// <summary>Carries every player and setting that still reads out of a damaged database into a fresh one.</summary>
internal static class Salvage
{
    private const string LastId = "last_id";
    private const string MasterVersion = "master_version";
    private const string MasterHash = "master_hash";
    private const string OrderPrefix = "order ";

    // Master versions that are rebuilt count from here in minutes, far past the few that were ever counted.
    private static readonly DateTime VersionEpoch = new(2020, 1, 1);

    /// <summary>What was carried over and what was lost, in a few words for the log.</summary>
    public static string CarryOver(Database damaged, Database fresh, DateTime now)
    {
        // A file whose tables only its lost journal held, or whose list of tables will not read, has none to give.
        var tables = Read(() => damaged.Query("SELECT name FROM sqlite_schema WHERE type = 'table'")) ?? [];
        var (playerIds, allPlayersListed) = tables.Contains("players")
            ? damaged.Keys("players", "id", Database.PlayersIndex)
            : ([], true);
        var (names, allSettingsListed) = tables.Contains("settings")
            ? damaged.Keys("settings", "name", Database.SettingsIndex)
            : ([], true);

        var players = new List<(long Id, string? TokenHash, string State, SavedPlayer Saved)>();
        var lostPlayers = new List<string>();
        // A tree whose pages come from different moments may list a row on two of them: it is carried over once.
        foreach (var id in playerIds.Select(long.Parse).Distinct().Order())
        {
            if (
                Read(() => damaged.Row("SELECT token_hash, state FROM players WHERE id = $1", id))
                    is [var hash, { } state]
                && Read(() => SavedPlayer.Read(state)) is { } saved
            )
                players.Add((id, hash, state, saved));
            else
                lostPlayers.Add($"{id}");
        }

        var settings = new Dictionary<string, string>();
        var lostSettings = new List<string>();
        foreach (var name in names.Distinct())
        {
            if (Read(() => damaged.Row("SELECT value FROM settings WHERE name = $1", name)) is [{ } value])
                settings[name] = value;
            else
                lostSettings.Add(name);
        }
        var carriedSettings = settings.Count;

        var lowestPlayer = playerIds
            .Select(long.Parse)
            .Concat(players.SelectMany(player => player.Saved.Following))
            .DefaultIfEmpty(0)
            .Min();
        var rebuilt = Rebuild(
            settings,
            [.. players.Select(player => (player.Id, player.State, player.Saved))],
            lowestPlayer,
            now
        );

        using (var transaction = fresh.Begin())
        {
            foreach (var (id, hash, state, _) in players)
                fresh.Execute("INSERT INTO players (id, token_hash, state) VALUES ($1, $2, $3)", id, hash, state);
            foreach (var (name, value) in settings)
                fresh[name] = value;
            RosterIndex.Rebuild(fresh);
            transaction.Commit();
        }

        var told = $"carried over {Count(players.Count, "player")} and {Count(carriedSettings, "setting")}";
        if (lostPlayers.Count > 0)
            told += $"; lost {Count(lostPlayers.Count, "player")} ({string.Join(", ", lostPlayers)})";
        if (lostSettings.Count > 0)
            told += $"; lost the settings {string.Join(", ", lostSettings)}";
        if (!allPlayersListed || !allSettingsListed)
            told += "; and whatever else stood on pages that would not even list";
        if (!tables.Contains("players") || !tables.Contains("settings"))
            told +=
                tables.Count == 0
                    ? "; it held no tables that would read, so nothing was there to carry over"
                    : $"; it held no table of {(tables.Contains("players") ? "settings" : "players")}";
        if (rebuilt.Count > 0)
            told += $"; rebuilt {string.Join(", ", rebuilt)} from what the players hold";
        return told + ".";
    }

    // Lost counters are worked out again from what survived, so that no id is given twice, no credited order is
    // credited again, no client keeps an old copy of the masters, and the neighbours do not move in a second time.
    private static List<string> Rebuild(
        Dictionary<string, string> settings,
        List<(long Id, string State, SavedPlayer Saved)> players,
        long lowestPlayer,
        DateTime now
    )
    {
        var rebuilt = new List<string>();

        // Record ids count up from one number and stay far below every player's id, so the highest smaller number
        // that any player holds is at least the last id given to anything that survived. A setting below the id of a
        // card, character, item or draw that some player holds came from an older page than that player did, and is
        // rebuilt as if lost.
        var given = players
            .SelectMany(player =>
                player
                    .Saved.Record.UserCards.Select(card => card.Id)
                    .Concat(player.Saved.Record.UserCharacters.Select(character => character.Id))
                    .Concat(player.Saved.Record.UserItems.Select(item => item.Id))
                    .Concat(player.Saved.Record.UserGachas.Select(draw => draw.Id))
            )
            .DefaultIfEmpty(0)
            .Max();
        if (
            !long.TryParse(settings.GetValueOrDefault(LastId), CultureInfo.InvariantCulture, out var kept)
            || kept < given
        )
        {
            var held = players
                .SelectMany(player => Numbers(JsonNode.Parse(player.State)))
                .Where(number => number < lowestPlayer)
                .DefaultIfEmpty(0)
                .Max();
            if (held > kept)
            {
                settings[LastId] = $"{held}";
                rebuilt.Add(LastId);
            }
        }

        // Clients keep their copy of the masters while the version is the one they hold.
        if (!settings.ContainsKey(MasterVersion))
        {
            settings[MasterVersion] = $"{(int)(now - VersionEpoch).TotalMinutes}";
            settings.Remove(MasterHash);
            rebuilt.Add(MasterVersion);
        }

        // Each player's ledger names the orders credited to them, in the same transaction as the mark.
        var orders = 0;
        foreach (var (id, _, saved) in players)
        {
            var ledger = saved.Features.GetValueOrDefault(nameof(CashLedger))?.Deserialize<CashLedger>(Wire.Options);
            foreach (var order in ledger?.Orders.Keys ?? Enumerable.Empty<string>())
                if (settings.TryAdd(OrderPrefix + order, $"{id}"))
                    orders++;
        }
        if (orders > 0)
            rebuilt.Add(Count(orders, "credited order"));
        return rebuilt;
    }

    private static string Count(int count, string thing) => count == 1 ? $"1 {thing}" : $"{count} {thing}s";

    private static IEnumerable<long> Numbers(JsonNode? node) =>
        node switch
        {
            JsonObject members => members.SelectMany(member => Numbers(member.Value)),
            JsonArray items => items.SelectMany(Numbers),
            JsonValue value when value.TryGetValue<long>(out var number) => [number],
            _ => [],
        };

    // A row that will not read is lost; the damaged file set aside still holds whatever was in it.
    private static T? Read<T>(Func<T?> read)
        where T : class
    {
        try
        {
            return read();
        }
        catch (Exception error)
            when (Database.IsDamage(error)
                || error is InvalidOperationException
                || error is Microsoft.Data.Sqlite.SqliteException { SqliteErrorCode: 1 }
            )
        {
            return null;
        }
    }
}
