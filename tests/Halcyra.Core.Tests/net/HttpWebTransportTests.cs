/*
 * Checks which addresses the web transport will contact. Allowed decides from the scheme, the host
 * and the plain-HTTP setting alone, and Post is then shown to refuse such an address with a failed
 * result instead of an exception.
 */
using Halcyra.Net;

namespace Halcyra.Tests.Net;

public class HttpWebTransportTests
{
    /// <summary>
    /// The setting opens plain HTTP to other hosts only; ftp stays refused even on loopback with
    /// the setting on.
    /// </summary>
    [Theory]
    [InlineData("https://play.example.org/x.php", false, true)]
    [InlineData("http://127.0.0.1:5080/x.php", false, true)]
    [InlineData("http://localhost:5080/x.php", false, true)]
    [InlineData("http://[::1]:5080/x.php", false, true)]
    [InlineData("http://192.168.1.20:5080/x.php", false, false)]
    [InlineData("http://play.example.org/x.php", false, false)]
    [InlineData("http://192.168.1.20:5080/x.php", true, true)]
    [InlineData("ftp://127.0.0.1/x.php", true, false)]
    public void PlainHttpGoesOffThisDeviceOnlyWhenTheSettingsAllowIt(string address, bool allowPlainHttp, bool allowed) =>
        Assert.Equal(allowed, HttpWebTransport.Allowed(new Uri(address), allowPlainHttp));

    [Fact]
    public async Task ARefusedAddressFailsWithoutConnecting()
    {
        using var transport = new HttpWebTransport();

        // The address belongs to a block reserved for documentation.
        var result = await transport.Post(new Uri("http://192.0.2.1/x.php"), []);

        Assert.False(result.Connected);
        Assert.Contains("192.0.2.1", result.Error);
    }
}
