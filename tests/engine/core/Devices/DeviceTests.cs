/*
 * Checks that the device id lasts through a restart but differs in a newly booted host, and that
 * only web addresses are handed to the browser.
 */
namespace Mirvo.Engine.Tests;

public sealed class DeviceTests
{
    [Fact]
    public void The_id_is_made_once_for_each_save()
    {
        string id;
        using (var host = TestHost.Boot())
        {
            id = Device.Id;
            host.Restart();
            Assert.Equal(id, Device.Id);
        }

        using var another = TestHost.Boot();
        Assert.NotEqual(id, Device.Id);
    }

    [Theory]
    [InlineData("https://example.org/saucer", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("--help", false)]
    public void Only_web_addresses_reach_the_browser(string address, bool opens)
    {
        using var host = TestHost.Boot();
        // Compares the returned answer with the host's record, so a refusal must also leave
        // nothing opened.
        Assert.Equal((opens, opens), (Device.OpenInBrowser(address), host.Device.OpenedAddresses.Count > 0));
    }
}
