using System.Diagnostics;
using System.Text;
using Tidewake.Formats.Cipher;

namespace Tidewake.Benchmarks;

/// <summary>
/// What each card of a whole user record costs to take, from the answer's encrypted bytes to the cards held, for a
/// record of a hundred thousand cards over one of a thousand: a cost that grows faster than the count shows here.
/// </summary>
public sealed class UserRecord : Benchmark
{
    private static int Few => Sized(1_000, 100);
    private static int Many => Sized(100_000, 1_000);
    private const int Rounds = 5;

    public override string Name => "user-record";
    public override string Unit => "x";
    public override double Target => 1.5;

    public override double Measure()
    {
        var key = RequestCodec.NewKey();
        GameCrypto.SetRequestKey(key);
        var (few, many) = (Answer(key, Few), Answer(key, Many));

        // A first round for the compiler, then in turns, so that a busy spell of the machine hits both alike.
        Take(few, Few);
        Take(many, Many);
        return Middle.Of(Rounds, () => Take(many, Many) / Many / (Take(few, Few) / Few));
    }

    /// <returns>The seconds it took.</returns>
    private static double Take(byte[] answer, int cards)
    {
        // The body is decoded where it lies, so each round is given bytes of its own, as each answer is.
        var body = answer.ToArray();
        // As at the start of a run, with nothing held.
        GameLoop.Reset();
        GC.Collect();

        var clock = Stopwatch.StartNew();
        var response = APIManager.Decode(body);
        UserData.GetInstance.ApplyAPIResponse(response.DecodeAs<APIUserResponse>());
        var took = clock.Elapsed.TotalSeconds;

        if (UserData.GetInstance.UserCardContainer.cards.Count != cards)
            throw new InvalidOperationException("The record was not taken whole.");
        return took;
    }

    // Cards as the server writes them: one of each master card, at the start of its boards.
    private static byte[] Answer(byte[] key, int cards)
    {
        var text = new StringBuilder("""{"meta":{"code":0,"server_time":1700000000},"user":{"user_cards":[""");
        for (var i = 0; i < cards; i++)
            text.Append(i == 0 ? "" : ",")
                .Append(
                    $$$"""{"id":{{{9_000_000_000L + i}}},"mst_card_id":{{{10_000_000 + i}}},"image_type":0,"awakening_level":1,"awakening_state":0,"bingo":[4096],"extra_status":{"hp":0,"start_sp":0,"max_sp":0,"attack":0,"defense":0,"skill2_unlock":0,"gear_unlock":0,"attack_level":0,"skill1_level":0,"skill2_level":0}}"""
                );
        return RequestCodec.Encode(key, Encoding.UTF8.GetBytes(text.Append("]}}").ToString()));
    }
}
