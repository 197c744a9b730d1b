/*
 * Checks the body of a signed request, the reply to a failed one, and the cipher in both
 * directions. The expected values were made with the commands quoted beside them and must be made
 * again if a key or an input changes. Request takes its address enciphered, so the first test
 * relies on the cipher as well.
 */
namespace Brimdash.Framework.Tests.Web;

/// <summary>The signature and the cipher, against values from other tools.</summary>
public class SigningTests
{
    [Fact]
    public void TheHashCoversTheValuesInOrderOfNameAndThenThePrivateKey() => Sandbox.Run(engine =>
    {
        using var server = new ScriptedServer(_ => new Answer("no such app", 404));
        var keys = new PlatformData { publicKey = "P", privateKey1 = "K1", privateKey2 = "K2", privateKey3 = "K3" };
        // The names are deliberately out of order: the body keeps this order, while the hash takes
        // appName, flight, name. It covers the values as they are, before percent-encoding.
        var fields = new Dictionary<string, string> { ["name"] = "Zoë & co=1", ["flight"] = "live", ["appName"] = "A" };
        var replies = new List<(bool, string, string?)>();

        HttpRequest.Request(
            AES.Encrypt("https://studio.example/x"), fields, keys, (ok, text, error) => replies.Add((ok, text, error)));
        engine.Frames();

        // printf %s 'AliveZoë & co=1PK1K2K3' | md5sum
        Assert.Equal(
            "name=Zo%C3%AB%20%26%20co%3D1&flight=live&appName=A&publicKey=P&hash=05002ec5ed734b4cf172f75fb898f3e9",
            server.CallsTo("/x").Single().Body);
        // A failed request still hands over the body of the reply, with the status in the error
        // text.
        Assert.Equal([(false, "no such app", "404:HTTP 404 Scripted")], replies);
    });

    // printf %s TEXT | openssl enc -aes-256-ecb -a -A -K KEY_IN_HEX
    [Theory]
    [InlineData("https://studio.example/x", "a5bP5/1UeDL1qYDwFHJeTtLFtzlS+Ete93nxnG/HNvc=")]
    [InlineData("Grüße, 世界", "79XzhggQTmdoyT6rbBNA7w==")]
    [InlineData("sixteen bytes...", "pBTKtngiA3hSiL5GtN7vGsyhiXJ9PiSzVAoIqJCpQlM=")]
    [InlineData("", "")]
    public void TheCipherAgreesWithOpenssl(string text, string enciphered)
    {
        using var game = new Installation();
        game.Set("cipherKey", "0123456789abcdefghijklmnopqrstuv");
        // The cipher has no random part, so fixed texts can be compared. Sixteen bytes fill a
        // block exactly, yet padding adds another, which makes 32 bytes or 44 characters of
        // Base64.
        game.Start(_ => Assert.Equal((enciphered, text), (AES.Encrypt(text), AES.Decrypt(enciphered))));
    }
}
