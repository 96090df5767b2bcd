namespace Tidewake.Game.Core;

// The answers of the sign-in sequence, and the addresses that follow from them.
public static partial class GameConfig
{
    public static APIInitResponse? InitResponse { get; private set; }
    public static APIVersionCheckResponse? VersionCheckResponse { get; private set; }

    public static void SetInitData(APIInitResponse? initData) => InitResponse = initData;

    public static void SetVersionData(APIVersionCheckResponse? versionData) => VersionCheckResponse = versionData;

    public static void ClearData() => (InitResponse, VersionCheckResponse) = (null, null);

    /// <summary>Not to be used before the first version check has been answered.</summary>
    public static class URLs
    {
        /// <summary>Worked out at the first use, and kept for the whole run.</summary>
        public static string DownloadContentsURL =>
            field ??= Join(Versions.download_contents_base, Versions.download_contents_s3_bucket);

        public static string NEWS => InitResponse?.version?.notice_url ?? "";
        public static string SCTL => Join(DownloadContentsURL, Constants.SpecifiedCommercialTransactionLaw);
        public static string TOS => Join(DownloadContentsURL, Constants.TermsOfService);
        public static string FSL => Join(DownloadContentsURL, Constants.FundSettlementLaw);
        public static string CREDIT => Join(DownloadContentsURL, Constants.Credit);
        public static string IntroMovie => Join(Versions.download_contents_base, Constants.IntroMoviePath);
        public static string HELP => Join(Versions.download_contents_base, Constants.HelpPage);
        public static string FAQ => Join(Versions.download_contents_base, Constants.FaqPage);

        private static APIVersionCheckResponse Versions =>
            VersionCheckResponse ?? throw new InvalidOperationException("The version check has not been answered yet.");

        private static string Join(string? first, string? second) => "{0}/{1}".Fmt(first, second);
    }
}
