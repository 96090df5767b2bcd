namespace Tidewake.Game.Net;

/// <summary>The answer to paying for a continue.</summary>
public sealed class APIBattleContinueResponse : APIUserResponse
{
    public APIBattleContinueResponse_Battle? battle;
}

/// <summary>The battle that goes on.</summary>
public sealed class APIBattleContinueResponse_Battle
{
    public long battle_id;
    public APIBattleStartResponse_Quest? quest;
    public int continue_count;
}
