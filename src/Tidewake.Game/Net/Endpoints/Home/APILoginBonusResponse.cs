using Tidewake.Game.Home;

namespace Tidewake.Game.Net;

/// <summary>The login bonuses granted just now.</summary>
public sealed class APILoginBonusResponse
{
    public List<LoginBonus>? login_bonuses;
}
