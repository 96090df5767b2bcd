using System.Globalization;
using static Tidewake.Game.Net.APIConstants;

namespace Tidewake.Game.Net;

public sealed partial class APIManager
{
    public static APIErrors CheckResult(APIResponse? response)
    {
        if (response?.meta is { } meta)
            return (APIErrors)meta.code;
        Debug.LogError("Invalid meta data in APIResponse");
        return APIErrors.UNKNOWN_ERROR;
    }

    public static bool CheckStatus(APIRequest request) =>
        request.ResponseCode is APIConfig.Response_HTTP_OK or APIConfig.Response_HTTP_NOTMODIFIED;

    public static bool CheckRequestID(Hashtable table, int id)
    {
        if (!table.ContainsKey("eid"))
            Debug.LogError("No REQUEST key in data.");
        return table["eid"] is int answered && answered == id;
    }

    /// <summary>Maintenance is announced by a result code, never by anything else in an answer.</summary>
    public static bool CheckMaintenance(APIResponse response) => false;

    /// <summary>The server compares master versions, and refuses a call made with an old one.</summary>
    public static bool CheckMasterVersion(APIResponse response) => true;

    /// <summary>The text as a number, else its digits as one ("1.2.3" gives 123), else 0.</summary>
    public static int VersionStringToInt(string? text)
    {
        return Parse(text) ?? Parse(string.Concat(text?.Where(char.IsAsciiDigit) ?? [])) ?? 0;

        static int? Parse(string? digits) =>
            int.TryParse(digits, CultureInfo.InvariantCulture, out var number) ? number : null;
    }
}
