/*
 * Checks the hashing, request-key and AES helpers through their static methods alone. The request
 * key is state shared by the process, so the test that installs one clears it again at its end.
 */
using System.Security.Cryptography;
using Tidewake.Formats.Cipher;

namespace Tidewake.Game.Tests.Net;

public sealed class CryptoTests
{
    [Fact]
    public void The_pepper_follows_the_input_directly() =>
        // The published SHA-256 of "abc".
        Assert.Equal(
            "ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad",
            SHAEncryptor.ComputeHash("a", "bc")
        );

    [Fact]
    public void A_refused_request_key_leaves_the_previous_one_installed()
    {
        var key = RequestCodec.NewKey();
        GameCrypto.SetRequestKey(key);

        Assert.Equal(
            "INVALID_KEY_LENGTH",
            Assert.Throws<CipherException>(() => GameCrypto.SetRequestKey([1, 2, 3])).Message
        );

        // A lone 0xFF is not valid UTF-8 and reads as the replacement character, which only the
        // first key, still installed, can yield.
        Assert.Equal("\uFFFD", GameCrypto.DecodeRequestAsString(RequestCodec.Encode(key, [0xFF])));
        GameCrypto.ClearRequestKey();
    }

    [Fact]
    public void A_text_too_short_for_its_iv_does_not_decrypt() =>
        Assert.Throws<CryptographicException>(() => AesEncryptor.DecryptString("AAAA"));
}
