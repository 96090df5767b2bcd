using System.Globalization;

namespace Tidewake.Server;

/// <summary>Saving the profile and the tutorial step.</summary>
public sealed class ProfileEndpoints : EndpointGroup
{
    private const int LastTutorialStep = 5;
    private const int MaxDateLength = 32;

    public override void Map(Routes routes)
    {
        routes.Put("api/v1/profile", SaveProfile);
        routes.Get("api/v1/tutorials", call => call.Echo(call.Player.Profile));
        routes.Put("api/v1/tutorials", call => AdvanceTutorial(call, call.Body<TutorialBody>().TutorialProgress));
    }

    private static void SaveProfile(Call call)
    {
        var sent = call.Body<ProfileBody>().UserProfile;
        var profile = call.Player.Profile;
        var config = call.Masters.Config;
        Refusal.If(sent.Name.Length == 0, ApiError.IllegalParameter);
        Refusal.If(sent.Name.Length > config.Int("username_max"), ApiError.NameIsTooLong);
        Refusal.If(sent.Comment.Length > config.Int("comment_max"), ApiError.CommentIsTooLong);
        // What others will read must draw inside its box, in the order it is read; words kept from before these rules
        // stand as they are.
        Refusal.If(sent.Name != profile.Name && !WrittenText.IsName(sent.Name), ApiError.NgWordsInTheName);
        Refusal.If(sent.Comment != profile.Comment && !WrittenText.IsComment(sent.Comment), ApiError.NgWordsInComments);
        Refusal.Unless(
            sent.HomeCharacterId == 0
                || call.Player.Record.UserCharacters.Exists(joined => joined.MstCharacterId == sent.HomeCharacterId),
            ApiError.NoUserCharacterFound
        );

        profile.Name = sent.Name;
        profile.Comment = sent.Comment;
        profile.IconCardId = sent.IconCardId is { } icon and not 0 ? call.Player.Inventory.Card(icon).Id : null;
        profile.HomeCharacterId = sent.HomeCharacterId;
        profile.Birthday = SetOnce(profile.Birthday, sent.Birthday);
        profile.BirthdayCashLimit = SetOnce(profile.BirthdayCashLimit, sent.BirthdayCashLimit);
        profile.SceneTutorialBitflag |= sent.SceneTutorialBitflag;
        AdvanceTutorial(call, sent.TutorialProgress);
    }

    // One date earns a present and the other a spending limit, so neither can be changed afterwards.
    private static string SetOnce(string held, string sent)
    {
        if (sent == "" || sent == held)
            return held;
        Refusal.If(held != "", ApiError.BirthdayAlreadySet);
        Refusal.Unless(
            sent.Length <= MaxDateLength && DateTime.TryParse(sent, CultureInfo.InvariantCulture, out _),
            ApiError.IllegalParameter
        );
        return sent;
    }

    // A profile copied before the last step was saved must not take the tutorial back.
    private static void AdvanceTutorial(Call call, int step)
    {
        Refusal.Unless(
            step is (>= 0 and <= LastTutorialStep) or UserProfile.TutorialFinished,
            ApiError.IllegalParameter
        );
        var profile = call.Player.Profile;
        profile.TutorialProgress = Math.Max(profile.TutorialProgress, step);
        call.Echo(profile);
    }

    private sealed record ProfileBody(UserProfile UserProfile);

    private sealed record TutorialBody(int TutorialProgress);
}
