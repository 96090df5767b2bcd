/*
 * Lists the present box and receives from it at one endpoint with one answer type: GET lists, PUT
 * on the bare path takes the presents of a given type, and PUT on a present's own cell takes that
 * one.
 */
using Tidewake.Game.Home;
using static Tidewake.Game.Net.APIConstants;

namespace Tidewake.Game.Net;

/// <summary>Fetches the present box.</summary>
public sealed class PresentListAPIController : AKeepingController<APIPresentResponse>
{
    public TaskHandle? LaunchAPI() => Launch(GET_API, API_PRESENT_LIST);
}

/// <summary>Receives every present of one view of the box.</summary>
public sealed class PresentsGetAPIController : AKeepingController<APIPresentResponse>
{
    /// <summary>
    /// Receiving changes what the player owns, so the answer's user records must reach the user
    /// data too.
    /// </summary>
    protected override bool MergesUser => true;

    public TaskHandle? LaunchAPI(int type) => Launch(PUT_API, API_PRESENT_LIST, new() { [PARAM_PRESENT_TYPE] = type });
}

/// <summary>Receives one present.</summary>
public sealed class PresentGetAPIController : AKeepingController<APIPresentResponse>
{
    protected override bool MergesUser => true;

    public TaskHandle? LaunchAPI(PresentDataWrapper present) =>
        Launch(PUT_API, GetAPICell(API_PRESENT_LIST, present.id));
}
