/*
 * Signs in to a local server and then makes calls with encoded bodies and answers. The constructor
 * obtains the request key, which Ask and Send use to encode what they send and decode what comes
 * back. Both go through Exchange, which carries raw bytes and knows nothing of the key.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tidewake.Formats;
using Tidewake.Formats.Cipher;
using Tidewake.Server;

namespace Tidewake.Benchmarks;

/// <summary>A signed-in player, speaking the protocol as the game does.</summary>
internal sealed class Caller
{
    private readonly ConnectionFile connection;
    private readonly Credentials account;
    private readonly HttpClient http;
    private readonly byte[] key;

    public Caller(ConnectionFile connection, Credentials account)
    {
        this.connection = connection;
        this.account = account;
        http = new HttpClient(
            new HttpClientHandler
            {
                ServerCertificateCustomValidationCallback = (_, certificate, _, _) =>
                    ConnectionFile.PinOf(certificate!) == connection.CertificatePin,
            }
        );
        // This answer is read as plain JSON, since the key that decodes the later ones arrives in
        // it, wrapped.
        var signIn = JsonNode.Parse(Exchange("POST", "user/auth", null))!;
        key = connection.Keys.UnwrapRequestKey((string)signIn["key"]!);
    }

    /// <summary>The answer, as the game reads it.</summary>
    /// <exception cref="InvalidOperationException">The call was refused.</exception>
    public JsonNode Ask(string method, string path, string? body = null)
    {
        var sent = body is null ? null : RequestCodec.Encode(key, Encoding.UTF8.GetBytes(body));
        var answer = JsonNode.Parse(RequestCodec.Decode(key, Exchange(method, path, sent)))!;
        // A refusal comes inside a decoded answer, as a code other than 0; an HTTP error status
        // has already thrown in Exchange.
        if ((int)answer["meta"]!["code"]! != 0)
            throw new InvalidOperationException($"{method} {path} was refused: {answer["meta"]}");
        return answer;
    }

    /// <exception cref="InvalidOperationException">The call was refused.</exception>
    public void Send(string method, string path, string? body = null)
    {
        var sent = body is null ? null : RequestCodec.Encode(key, Encoding.UTF8.GetBytes(body));
        // Only meta is read and the document is released, so no tree of nodes is built for an
        // answer nobody needs.
        using var answer = JsonDocument.Parse(RequestCodec.Decode(key, Exchange(method, path, sent)));
        var meta = answer.RootElement.GetProperty("meta");
        if (meta.GetProperty("code").GetInt32() != 0)
            throw new InvalidOperationException($"{method} {path} was refused: {meta}");
    }

    /// <summary>
    /// The body must already be encoded; null sends a request without content.
    /// </summary>
    private byte[] Exchange(string method, string path, byte[]? body)
    {
        using var request = new HttpRequestMessage(new HttpMethod(method), connection.Address + path);
        request.Headers.Authorization = new("Bearer", account.Token);
        if (body is not null)
            request.Content = new ByteArrayContent(body);
        using var response = http.Send(request);
        response.EnsureSuccessStatusCode();
        using var bytes = new MemoryStream();
        response.Content.ReadAsStream().CopyTo(bytes);
        return bytes.ToArray();
    }
}
