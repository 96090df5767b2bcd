/*
 * Records which panels of a card's growth boards are open, one int per board with a bit for each
 * panel, and hands out what they earn. Open finds the current board, makes its checks, takes the
 * payment through Pay and only then sets the bit. Apply serves the panel itself, the lines it
 * completes and the bonuses of a full board alike. CurrentBoard moves on to the next board only
 * when those before it are full.
 */
namespace Tidewake.Server;

/// <summary>
/// Opening a panel of a card's current growth board, for its materials and shillings or for pearls. Whatever the panel,
/// the lines it completes and, on the last panel, the board's bonuses then give the card what they stand for.
/// </summary>
public sealed class BoardEndpoints : EndpointGroup
{
    private const int PanelCount = 25;
    private const int Materials = 3;

    /// <summary>
    /// The order matters: line n here pairs with the board's bingo_panel_n column, so moving a line
    /// would give it another line's effect.
    /// </summary>
    private static readonly int[][] Lines =
    [
        [1, 6, 11, 16, 21],
        [2, 7, 12, 17, 22],
        [3, 8, 13, 18, 23],
        [4, 9, 14, 19, 24],
        [5, 10, 15, 20, 25],
        [1, 2, 3, 4, 5],
        [6, 7, 8, 9, 10],
        [11, 12, 13, 14, 15],
        [16, 17, 18, 19, 20],
        [21, 22, 23, 24, 25],
        [5, 9, 13, 17, 21],
        [1, 7, 13, 19, 25],
    ];

    public override void Map(Routes routes) => routes.Patch("api/v1/cards/{id}/bingos", Open);

    /// <summary>The mask of a line of the board, numbered from 1: columns, rows, then the two diagonals.</summary>
    public static int LineMask(int line) => Lines[line - 1].Aggregate(0, (mask, panel) => mask | Bit(panel));

    /// <summary>
    /// Panel 1 is 1 and panel 7 is 64; the line of panels 1 to 5 has the mask 1 + 2 + 4 + 8 + 16 =
    /// 31.
    /// </summary>
    private static int Bit(int panel) => 1 << (panel - 1);

    private static void Open(Call call)
    {
        var sent = call.Body<OpenBody>();
        var card = call.Player.Inventory.Card(call.Id);
        Refusal.Unless(
            sent.Position is >= 1 and <= PanelCount && sent.UseCurrency is 0 or 1,
            ApiError.IllegalParameter
        );

        var boardCount = BoardCount(call.Masters, card);
        var number = CurrentBoard(card, boardCount);
        var board = call.Masters["mst_bingos"]
            .With("mst_card_id", card.MstCardId)
            .Find(row => row.Int("sheet_index") == number);
        Refusal.If(board is null, ApiError.NoMasterFound);
        // Bingo may hold no entry yet for the current board, which then counts as having no panel
        // open.
        var before = number <= card.Bingo.Count ? card.Bingo[number - 1] : 0;
        // CurrentBoard passes over full boards until the last, so a full one here means that the
        // card has nothing left to open.
        Refusal.If(before == UserCard.FullBoard || (before & Bit(sent.Position)) != 0, ApiError.BingoCellLocked);
        var panel = Panel(call, board.Int($"growth_panel_{sent.Position}"));
        Refusal.If(panel is null, ApiError.IllegalParameter);
        // An open_condition_id of 0 sets no condition; another value is a quest that the player
        // must have cleared.
        var quest = panel.Int("open_condition_id");
        Refusal.If(quest != 0 && !call.Player.Progress.HasCleared(quest), ApiError.BingoCellLocked);

        Pay(call.Player.Inventory, panel, sent.UseCurrency == 1);
        // Adds empty boards until the index number - 1 exists, which the next assignment needs.
        while (card.Bingo.Count < number)
            card.Bingo.Add(0);
        var after = card.Bingo[number - 1] = before | Bit(sent.Position);

        Apply(call, card, panel);
        for (var line = 1; line <= Lines.Length; line++)
        {
            var mask = LineMask(line);
            if ((before & mask) != mask && (after & mask) == mask)
                Apply(call, card, Panel(call, board.Int($"bingo_panel_{line}")));
        }
        if (after != UserCard.FullBoard)
            return;

        // As a set, a bonus named in two slots is applied once.
        var bonuses = Enumerable.Range(1, 4).Select(slot => board.Int($"complete_bonus_{slot}")).ToHashSet();
        foreach (var bonus in call.Masters["mst_bingo_panels"].Where(row => bonuses.Contains(row.Id)))
            Apply(call, card, bonus);
        // Begins the next board with no panel open; after the last board there is none to begin.
        if (number < boardCount)
            card.Bingo.Add(0);
        // The client turns the card over itself once the board before the last is cleared, and would see it twice.
        if (number == boardCount - 1)
            call.Afterwards(() => card.ImageType = 1);
    }

    /// <summary>
    /// The number of boards depends on the card's rarity, not on the card itself.
    /// </summary>
    private static int BoardCount(Masters masters, UserCard card) =>
        masters["mst_card_rarities"]
            .Get(masters["mst_cards"].Get(card.MstCardId).Int("rarity"))
            .Int("max_bingo_sheet_num");

    // As the client counts it: the first board not yet full, or the last.
    private static int CurrentBoard(UserCard card, int boardCount) =>
        1 + card.Bingo.Take(boardCount - 1).TakeWhile(word => word == UserCard.FullBoard).Count();

    private static Row? Panel(Call call, int id) => id == 0 ? null : call.Masters["mst_bingo_panels"].Find(id);

    private static void Pay(Inventory inventory, Row panel, bool withCurrency)
    {
        if (withCurrency)
        {
            // Paying with currency replaces the whole price, both materials and money.
            inventory.Spend(ItemIds.FreeCurrency, panel.Int("amount_virtual_currency"), ApiError.NotEnoughCurrency);
            return;
        }
        for (var slot = 1; slot <= Materials; slot++)
        {
            // A slot whose item id is 0 is unused and costs nothing.
            if (panel.Int($"mst_item_id_{slot}") is var item and not 0)
                inventory.Spend(item, panel.Int($"item_value_{slot}"), ApiError.NotEnoughItem);
        }
        inventory.Spend(ItemIds.Money, panel.Int("amount_money"), ApiError.NotEnoughItem);
    }

    /// <summary>
    /// Does nothing for a missing panel, a panel without an effect row or an effect type that the
    /// switch does not list, so callers need not check first.
    /// </summary>
    private static void Apply(Call call, UserCard card, Row? panel)
    {
        if (panel is null || call.Masters["mst_bingo_effects"].Find(panel.Int("mst_bingo_effect_id")) is not { } effect)
            return;
        var (gains, id, value) = (card.ExtraStatus, effect.Int("effect_id"), effect.Int("effect_value"));
        switch ((BoardEffect)effect.Int("effect_type"))
        {
            case BoardEffect.Hp:
                gains.Hp += value;
                break;
            case BoardEffect.MaxSp:
                gains.MaxSp += value;
                break;
            case BoardEffect.StartSp:
                gains.StartSp += value;
                break;
            case BoardEffect.Attack:
                gains.Attack += value;
                break;
            case BoardEffect.Defense:
                gains.Defense += value;
                break;
            case BoardEffect.Skill2:
                // Set rather than added to, since this is a flag: unlocking the skill twice
                // changes nothing.
                gains.Skill2Unlock = 1;
                break;
            case BoardEffect.Skill1Level:
                gains.Skill1Level += value;
                break;
            case BoardEffect.Skill2Level:
                gains.Skill2Level += value;
                break;
            case BoardEffect.AttackLevel:
                gains.AttackLevel += value;
                break;
            case BoardEffect.HomeVoice or BoardEffect.MenuVoice or BoardEffect.BattleVoice:
                var voices = call.Player.Record.UserVoices;
                var type = effect.Int("effect_type");
                // A voice is kept once for each pair of type and id, however many panels give it.
                if (!voices.Exists(voice => voice.MstVoiceType == type && voice.MstVoiceId == id))
                    voices.Add(new UserVoice(call.World.NewId(), type, id));
                break;
            case BoardEffect.Item:
                call.Player.Inventory.AddItem(id, value);
                break;
        }
    }

    private sealed record OpenBody(int Position, int UseCurrency);

    /// <summary>The "effect_type" of a board's effect, as the masters number them.</summary>
    private enum BoardEffect
    {
        Hp = 1,
        MaxSp = 2,
        StartSp = 3,
        Attack = 4,
        Defense = 5,
        Skill2 = 11,
        Skill1Level = 21,
        Skill2Level = 22,
        AttackLevel = 31,
        HomeVoice = 100,
        MenuVoice = 101,
        BattleVoice = 102,
        Item = 500,
    }
}
