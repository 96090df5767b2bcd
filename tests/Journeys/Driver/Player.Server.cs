using Tidewake.Game.Boot;
using Tidewake.Server;
using SavedAccount = Tidewake.Server.Player;

namespace Tidewake.Journeys;

// The real server, in this process, on the journey's calendar and seed.
public sealed partial class Player
{
    private LocalServer? server;

    /// <summary>Started at its first use. Its <c>Controls</c> force codes, drop connections and corrupt files.</summary>
    public LocalServer Server => server ??= LocalServer.Start(ServerOptions);

    /// <summary>The server's data folder, which stays with the first device.</summary>
    public string ServerFolder => Path.Combine(DataFolder, "server");

    /// <summary>Whether accounts registered from the title start past the tutorial. Set it before the game starts.</summary>
    public bool SkipsTutorial { get; set; } = true;

    private ServerOptions ServerOptions =>
        new(ServerFolder)
        {
            SkipTutorial = SkipsTutorial,
            LogError = TellServerFault,
            Controls = new()
            {
                TimeSource = Calendar.GetUtcNow,
                Random = new Random(journey.Settings.Seed + LaunchNumber - 1),
                KeepRequests = true,
            },
        };

    // The server logs from threads of its own, while the journey may be allowing another error.
    private void TellServerFault(string fault)
    {
        lock (allowedErrors)
        {
            if (allowedErrors.Exists(fault.Contains))
                return;
        }
        serverFaults.Enqueue(fault);
    }

    private static string AccountId => UserData.GetInstance.UserAccount.PublicUserID;

    /// <summary>Gives this device an account that is past the tutorial, has seen every menu's help, and has had today's bonus and news.</summary>
    public void SeedAccount(Action<SavedAccount>? arrange = null)
    {
        var credentials = Server.SeedAccount(account =>
        {
            account.Profile.SceneTutorialBitflag = TutorialManager.MenuTypeForMenuBitflags.Keys.Sum(bit => (int)bit);
            account.State<LoginDays>().Last = ServerTime.GameDay(Server.Controls.Now);
            arrange?.Invoke(account);
        });
        new UserAccount().SetNewUserInfo(
            new Hashtable
            {
                [UserAccount.KEY_PublicUserID] = credentials.PublicId,
                [UserAccount.KEY_Token] = credentials.Token,
            }
        );
        GameCache.SetStringValue(
            CacheKeyDefinitions.KeyOfString.UserLastLoginTime,
            Server.Controls.Now.ToString(ServerTime.Format)
        );
    }

    /// <summary>Reads what the server has saved of the signed-in account.</summary>
    public T Saved<T>(Func<SavedAccount, T> read) => Server.Read(AccountId, read);

    /// <summary>Changes the signed-in account on the server. The game hears of it no sooner than it would ask.</summary>
    public void EditAccount(Action<SavedAccount> edit) => Server.Edit(AccountId, edit);

    /// <summary>How many requests of this launch hold the text in their method and path, as "PUT api/v1/profile" would.</summary>
    public int Requests(string text) => Server.Controls.Requests.Count(request => request.Contains(text));
}
