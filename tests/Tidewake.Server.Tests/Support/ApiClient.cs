using System.Text;
using System.Text.Json;
using Tidewake.Formats.Cipher;

namespace Tidewake.Server.Tests;

/// <summary>Speaks to the server over HTTPS as the game does. Bodies are written with their members' names as they are.</summary>
public sealed class ApiClient(ConnectionFile connection)
{
    private readonly HttpClient http = new(
        new HttpClientHandler
        {
            ServerCertificateCustomValidationCallback = (_, certificate, _, _) =>
                ConnectionFile.PinOf(certificate!) == connection.CertificatePin,
        }
    );

    public Credentials? Account { get; set; }

    public byte[]? Key { get; set; }

    /// <summary>Sent with each call while set, as the game names every attempt at one call alike.</summary>
    public string? CallId { get; set; }

    public string Id => Account!.PublicId;

    public ApiClient SignIn()
    {
        Key = null;
        Key = connection.Keys.UnwrapRequestKey((string)Post("user/auth")["key"]!);
        return this;
    }

    /// <summary>The whole user record.</summary>
    public JsonNode User() => Get("api/v1/users", new { user_id = long.Parse(Id) })["user"]!;

    public JsonNode Get(string path, object? body = null) => Succeed("GET", path, body);

    public JsonNode Post(string path, object? body = null) => Succeed("POST", path, body);

    public JsonNode Put(string path, object? body = null) => Succeed("PUT", path, body);

    /// <summary>Names the player Robin and writes the comment on their profile: the change the storage tests count.</summary>
    public void Comment(string comment)
    {
        var profile = User()["user_profile"]!;
        profile["name"] = "Robin";
        profile["comment"] = comment;
        Put("api/v1/profile", new { user_profile = profile });
    }

    public JsonNode Patch(string path, object? body = null) => Succeed("PATCH", path, body);

    /// <summary>The code a call is answered with. A string body is sent as it is.</summary>
    public ApiError CodeOf(string method, string path, object? body = null) => CodeOf(Call(method, path, body));

    public JsonNode Call(string method, string path, object? body = null)
    {
        using var request = Request(method, path);
        if (body is not null)
        {
            var bytes = body is string text ? Encoding.UTF8.GetBytes(text) : JsonSerializer.SerializeToUtf8Bytes(body);
            request.Content = new ByteArrayContent(Key is null ? bytes : RequestCodec.Encode(Key, bytes));
        }
        var answer = Send(request)!;
        return JsonNode.Parse(Key is null ? answer : RequestCodec.Decode(Key, answer))!;
    }

    /// <summary>Null for an error status. The path goes out exactly as written.</summary>
    public byte[]? Download(string path)
    {
        using var request = Request("GET", path);
        return Send(request);
    }

    public static ApiError CodeOf(JsonNode answer) => (ApiError)(int)answer["meta"]!["code"]!;

    private JsonNode Succeed(string method, string path, object? body)
    {
        var answer = Call(method, path, body);
        Assert.Equal(ApiError.None, CodeOf(answer));
        return answer;
    }

    private HttpRequestMessage Request(string method, string path)
    {
        var address = new Uri(
            path.StartsWith(connection.Address) ? path : connection.Address + path,
            new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true }
        );
        var request = new HttpRequestMessage(new HttpMethod(method), address);
        if (Account is not null)
            request.Headers.Authorization = new("Bearer", Account.Token);
        if (CallId is not null)
            request.Headers.Add("X_CALL_ID", CallId);
        return request;
    }

    private byte[]? Send(HttpRequestMessage request)
    {
        using var response = http.Send(request);
        using var bytes = new MemoryStream();
        response.Content.ReadAsStream().CopyTo(bytes);
        return response.IsSuccessStatusCode ? bytes.ToArray() : null;
    }
}
