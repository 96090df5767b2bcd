/*
 * Spends stills or demolition points to raise a still's grade, and turns unwanted stills into such
 * points. A still stores only the id of its grade row, so GradeRow is where its grade, kind and
 * prices come from. Enhance and Demolish both pass each still through CheckExpendable before
 * removing it.
 */
namespace Tidewake.Server;

/// <summary>Enhancing, dismantling and locking stills. A locked still, or one in a party, is never used up.</summary>
public sealed class StillEndpoints : EndpointGroup
{
    private const int MaxGrade = 4;

    public override void Map(Routes routes)
    {
        routes.Put("api/v1/stills/demolish", Demolish);
        routes.Put("api/v1/stills/{id}", Enhance);
        routes.Put("api/v1/stills/{id}/lock", SetLock);
    }

    // Without a pile the next grade is bought with demolition points; a pile adds its grades and is used up.
    private static void Enhance(Call call)
    {
        var sent = call.Body<EnhanceBody>().PileStills;
        // A null entry is refused, but an entry whose PileStillId is null is merely left out,
        // which may leave no pile at all.
        Refusal.If(sent?.Contains(null) == true, ApiError.BadRequest);
        var piles = sent?.Select(pile => pile!.PileStillId).OfType<long>().ToList();
        var inventory = call.Player.Inventory;
        var still = inventory.Still(call.Id);
        var row = GradeRow(call, still);
        var grade = row.Int("grade");
        Refusal.If(grade >= MaxGrade, ApiError.StillMaxGrade);

        if (piles is null or [])
        {
            // The price of the next grade stands on the row of the current one.
            inventory.Spend(ItemIds.DemolitionPoint, row.Int("enhanced_point"), ApiError.NotEnoughPoint);
            grade++;
        }
        else
        {
            // A still cannot be used up twice, nor be piled onto itself.
            Refusal.Unless(piles.Distinct().Count() == piles.Count && !piles.Contains(still.Id), ApiError.IllegalStill);
            foreach (var pile in piles.Select(inventory.Still))
            {
                var pileRow = GradeRow(call, pile);
                Refusal.Unless(pileRow.Int("mst_still_id") == row.Int("mst_still_id"), ApiError.SameStillRequired);
                CheckExpendable(call.Player, pile);
                // A still of grade 1 with piles of grades 1 and 2 reaches 1 + 1 + 2 = 4. A higher
                // sum is cut to MaxGrade below, and the excess is lost.
                grade += pileRow.Int("grade");
                call.Player.Record.UserStills.Remove(pile);
            }
        }

        var next = call.Masters["mst_still_grades"]
            .With("mst_still_id", row.Int("mst_still_id"))
            .Find(candidate => candidate.Int("grade") == Math.Min(grade, MaxGrade));
        still.MstStillGradeId = (next ?? row).Id;
        call.Answer(new { still.MstStillGradeId });
    }

    private static void Demolish(Call call)
    {
        var ids = call.Body<DemolishBody>().UserStills ?? [];
        // An empty list and a repeated id are both refused before any still is removed.
        Refusal.If(ids.Count == 0 || ids.Distinct().Count() != ids.Count, ApiError.IllegalParameter);
        var points = 0;
        foreach (var still in ids.Select(call.Player.Inventory.Still))
        {
            CheckExpendable(call.Player, still);
            points += GradeRow(call, still).Int("demolition_point");
            call.Player.Record.UserStills.Remove(still);
        }
        // The points are summed first and added once, then the new balance is echoed.
        call.Player.Inventory.AddItem(ItemIds.DemolitionPoint, points);
        call.Echo(call.Player.Inventory.Item(ItemIds.DemolitionPoint));
    }

    private static void SetLock(Call call)
    {
        var sent = call.Body<LockBody>().Lock;
        Refusal.Unless(sent is 0 or 1, ApiError.IllegalParameter);
        var still = call.Player.Inventory.Still(call.Id);
        still.StillLock = sent;
        call.Echo(still);
    }

    /// <summary>
    /// Looks through all of the player's party decks, not only the one in use.
    /// </summary>
    private static void CheckExpendable(Player player, UserStill still) =>
        Refusal.If(
            still.StillLock != 0
                || player.Record.UserDecks.Exists(deck => deck.UserStillDeck.Members().Contains(still.Id)),
            ApiError.IllegalStill
        );

    private static Row GradeRow(Call call, UserStill still) =>
        call.Masters["mst_still_grades"].Get(still.MstStillGradeId);

    private sealed record PileStill(long? PileStillId);

    private sealed record EnhanceBody(List<PileStill?>? PileStills = null);

    private sealed record DemolishBody(List<long>? UserStills = null);

    private sealed record LockBody(int Lock);
}
