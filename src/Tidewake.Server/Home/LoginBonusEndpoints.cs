namespace Tidewake.Server;

/// <summary>The days on which a player has collected the login bonuses.</summary>
public sealed class LoginDays
{
    public DateOnly? Last { get; set; }
    public int Total { get; set; }

    /// <summary>The calendar day of the last collection, which a birthday goes by.</summary>
    public DateOnly? LastDate { get; set; }
}

/// <summary>Hands out the day's bonuses, once a game day. The client does not merge the answer, so they go to the present box.</summary>
public sealed class LoginBonusEndpoints : EndpointGroup
{
    private static readonly TimeSpan KeptFor = TimeSpan.FromDays(30);

    private enum Kind
    {
        Daily = 1,
        Total = 2,
        StartDash = 3,
        Birthday = 4,
        OwnBirthday = 7,
    }

    public override void Map(Routes routes) => routes.Post("api/v1/login_bonuses", Collect);

    private static void Collect(Call call)
    {
        var days = call.Player.State<LoginDays>();
        var today = ServerTime.GameDay(call.Now);
        if (days.Last >= today)
        {
            call.Answer(new { LoginBonuses = Array.Empty<object>() });
            return;
        }
        // Before four in the morning the calendar has turned but the game day has not, so two collections can fall
        // on one calendar day: a birthday is given with the first of them only.
        var date = DateOnly.FromDateTime(call.Now);
        var birthdayDue = days.LastDate != date;
        (days.Last, days.LastDate, days.Total) = (today, date, days.Total + 1);

        var masters = call.Masters;
        var calendar = masters["mst_daily_login_bonuses"];
        var day = (days.Total - 1) % Math.Max(calendar.Count, 1) + 1;
        var birthdays = birthdayDue
            ? masters["mst_characters"].Count(character => IsToday(character.Text("birthday")))
            : 0;
        var ownBirthday = birthdayDue && IsToday(call.Player.Profile.Birthday) ? 1 : 0;
        object[] bonuses =
        [
            Grant(Kind.Daily, day, calendar.With("login_count", day)),
            // The client announces milestones by the calendar's day, so that is when they are earned.
            Grant(Kind.Total, days.Total, masters["mst_total_login_bonuses"].With("login_count", day)),
            Grant(Kind.StartDash, days.Total, masters["mst_start_login_bonuses"].With("login_count", days.Total)),
            Grant(Kind.Birthday, 0, FirstRow("mst_birthday_login_bonuses", birthdays)),
            Grant(Kind.OwnBirthday, 0, FirstRow("mst_my_birthday_login_bonuses", ownBirthday)),
        ];
        call.Answer(new { LoginBonuses = bonuses });

        bool IsToday(string date) =>
            date != ""
            && ServerTime.Parse(date) is var born
            && (born.Month, born.Day) == (call.Now.Month, call.Now.Day);

        List<Row> FirstRow(string table, int times) =>
            [.. masters[table].Take(1).SelectMany(row => Enumerable.Repeat(row, times))];

        object Grant(Kind kind, int count, List<Row> rows)
        {
            foreach (var row in rows)
                call.Player.Presents.Send(Reward.Of(row, row.Int("amount")), row.Text("name"), KeptFor);
            var rewards = rows.Select(row => new
            {
                ObjType = row.Int("obj_type"),
                ObjId = row.Int("obj_id"),
                Amount = row.Int("amount"),
            });
            return new
            {
                LoginBonusType = (int)kind,
                Count = count,
                Rewards = rewards,
            };
        }
    }
}
