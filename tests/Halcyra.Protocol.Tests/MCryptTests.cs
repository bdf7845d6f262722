/*
 * Checks the cipher helpers against fixed openssl results, then against bad input and bad
 * settings. The request token is AES-128-CBC written as hex; the protected JSON part is
 * AES-256-CBC in base64, under a key hashed from the password. Both fill the last block with zero
 * bytes, and opening leaves that filler in place.
 */
using Halcyra.Protocol;

namespace Halcyra.Tests;

public class MCryptTests
{
    static readonly CipherSettings S = TestCipher.Settings;

    [Fact]
    public void Request_token_matches_openssl_and_writes_small_bytes_with_three_characters()
    {
        // printf 'kX3b9QeT2wLm\0\0\0\0' | openssl enc -aes-128-cbc -K <key hex> -iv <iv hex> -nopad | base64
        Assert.Equal("BwLzyWVRqMCvnx+H/YbL1w==", MCrypt.Encrypt(S.baKey, S));
        // bytes 07 02 f3 ... : the two bytes below 16 take three characters each
        Assert.Equal("007002f3c96551a8c0af9f1f87fd86cbd7", MCrypt.RequestToken(S));
    }

    [Fact]
    public void bytesToHex_writes_bytes_below_sixteen_with_a_leading_zero_pair()
    {
        string base64 = Convert.ToBase64String([0x00, 0x0f, 0x10, 0xff]);
        // Bytes 00 and 0f become 000 and 00f while 10 and ff keep two characters, so four bytes
        // give ten characters and the result cannot be read back in pairs.
        Assert.Equal("00000f10ff", MCrypt.bytesToHex(base64));
        Assert.Equal(32, MCrypt.bytesToHex(Convert.ToBase64String(Enumerable.Repeat((byte)0x10, 16).ToArray())).Length);
    }

    [Fact]
    public void Protected_part_opens_an_openssl_vector_and_keeps_the_filler()
    {
        // printf '{"uID":"812","nickname":"Ana"}\0\0' | openssl enc -aes-256-cbc -K <sha256 of password> -iv <reply iv> -nopad
        string opened = MCrypt.DecryptString("VvyNMPjewx4QJHgavLYc7PcVGTJ896XplPmDgQzJffc=", S);
        Assert.Equal("{\"uID\":\"812\",\"nickname\":\"Ana\"}\0\0", opened);
        // The JSON is 30 bytes, so sealing adds two zero bytes to reach two whole blocks.
        Assert.Equal("VvyNMPjewx4QJHgavLYc7PcVGTJ896XplPmDgQzJffc=", MCrypt.EncryptString("{\"uID\":\"812\",\"nickname\":\"Ana\"}", S));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("not base64!")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAAAAAAA=")] // 20 bytes: not whole blocks
    public void Unopenable_protected_parts_fail(string? text) =>
        Assert.ThrowsAny<FormatException>(() => MCrypt.DecryptString(text, S));

    [Fact]
    public void A_part_sealed_under_another_password_opens_to_noise_without_failing()
    {
        string sealedText = MCrypt.EncryptString("{\"a\":1}", S with { serverPassword = "another-one" });
        // A wrong key raises no error, so a caller has to judge the opened text itself. Trimming
        // the filler keeps this from passing merely because of trailing zeros.
        Assert.NotEqual("{\"a\":1}", MCrypt.DecryptString(sealedText, S).TrimEnd('\0'));
    }

    [Fact]
    public void Sealing_refuses_unescaped_non_ascii() =>
        Assert.Throws<ArgumentException>(() => MCrypt.EncryptString("{\"n\":\"é\"}", S));

    /// <summary>
    /// One value is spoiled per row: a five-character IV, a 17-character constant that outgrows a
    /// block, a reply IV that is not hex. The constructor takes the reply IV before the constant,
    /// unlike these parameters.
    /// </summary>
    [Theory]
    [InlineData("short", "hQ6sU1eL4tI7pT3q", "kX3b9QeT2wLm", "5a1c9e03b7f24d68a0e1c3b5d7f90204")]
    [InlineData("c3Nf6Yb1Zq5Jd0Ua", "hQ6sU1eL4tI7pT3q", "too-long-constant", "5a1c9e03b7f24d68a0e1c3b5d7f90204")]
    [InlineData("c3Nf6Yb1Zq5Jd0Ua", "hQ6sU1eL4tI7pT3q", "kX3b9QeT2wLm", "zz1c9e03b7f24d68a0e1c3b5d7f90204")]
    public void Settings_that_cannot_make_a_cipher_are_refused(string iv, string key, string constant, string replyIV) =>
        Assert.Throws<ArgumentException>(() => new CipherSettings(iv, key, "pw", replyIV, constant).Validate());
}
