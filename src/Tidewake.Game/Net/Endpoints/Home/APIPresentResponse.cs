/*
 * Gives the box's list call and both receive calls one shared answer shape, so a list that the
 * answer leaves out stays null and readers must allow for it.
 */
using Tidewake.Game.Home;

namespace Tidewake.Game.Net;

/// <summary>The present box, and what the last receive gave.</summary>
public sealed class APIPresentResponse
{
    public List<PresentDataWrapper>? history;
    public List<PresentDataWrapper>? limited;
    public List<PresentDataWrapper>? unlimited;
    public List<PresentDataWrapper>? badges;
    public received_data? receive_result;
    /// <summary>
    /// Has the same type as receive_result, but is read from the answer's "user" member.
    /// </summary>
    public received_data? user;
}

/// <summary>The outcome of receiving presents.</summary>
public sealed class received_data
{
    public int inventory_limit;
    public List<PresentDataWrapper>? received_presents;
    public int change_to;
    public List<UserCardWrapper>? user_cards;
    public List<UserStillWrapper>? user_stills;
    public List<UserItemWrapper>? user_items;
}
