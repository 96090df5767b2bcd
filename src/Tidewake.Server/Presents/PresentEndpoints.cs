/*
 * Lists a player's present box and moves presents out of it. Receiving one by id and receiving a
 * whole kind differ only in how they choose from the waiting presents; both then hand their list
 * to one shared step, which tries each present and answers with what was taken and how many were
 * held back. An id that is not waiting is refused, while a kind with nothing waiting gives an
 * empty result.
 */
namespace Tidewake.Server;

/// <summary>The present box: what waits, what was received, and receiving one present or a whole kind of them.</summary>
public sealed class PresentEndpoints : EndpointGroup
{
    public override void Map(Routes routes)
    {
        routes.Get("api/v1/presents", List);
        routes.Put("api/v1/presents", ReceiveKind);
        routes.Put("api/v1/presents/{id}", ReceiveOne);
    }

    private static void List(Call call)
    {
        var box = call.Player.Presents;
        call.Answer(
            new
            {
                Limited = box.Waiting.FindAll(present => present.ExpirationDate is not null),
                Unlimited = box.Waiting.FindAll(present => present.ExpirationDate is null),
                History = box.History,
            }
        );
    }

    private static void ReceiveOne(Call call)
    {
        var id = call.Id;
        var box = call.Player.Presents;
        // The two refusals let the client tell a present that has run out from an id the box does
        // not know.
        var present =
            box.Waiting.Find(present => present.Id == id)
            ?? throw new Refusal(box.HasExpired(id) ? ApiError.PresentUnreceivable : ApiError.NoPresentFound);
        Receive(call, [present]);
    }

    private static void ReceiveKind(Call call)
    {
        var kind = call.Body<KindBody>().Limited;
        Refusal.Unless(kind is 0 or 1, ApiError.IllegalParameter);
        // FindAll makes a list of its own, so presents can leave the box while Receive is still
        // looping.
        Receive(call, call.Player.Presents.Waiting.FindAll(present => present.Limited == kind));
    }

    /// <summary>What there is no room for stays in the box and is counted; the rest is granted in the box's order.</summary>
    private static void Receive(Call call, List<Present> presents)
    {
        var box = call.Player.Presents;
        var received = new List<Present>();
        var heldBack = 0;
        // Stays Added unless a card is received. With several cards the outcome of the last one is
        // answered, since each overwrites the one before.
        var changeTo = GrantOutcome.Added;
        foreach (var present in presents)
        {
            // A null outcome means the present was not taken. The loop goes on, because a later
            // present of another type may still fit.
            if (box.Receive(present) is not { } outcome)
            {
                heldBack++;
                continue;
            }
            received.Add(present);
            if (present.ObjType == ObjectType.Card)
                changeTo = outcome;
        }
        call.Answer(
            new
            {
                ReceiveResult = new
                {
                    InventoryLimit = heldBack,
                    ReceivedPresents = received,
                    ChangeTo = changeTo,
                },
            }
        );
    }

    private sealed record KindBody(int Limited);
}
