/*
 * Checks the web services that either forward requests to a configured address or answer them
 * locally when there is none. The tests use an ordinary HTTP client on the services' handler, so
 * callers build the same requests in both cases.
 */
using System.Globalization;

namespace RedlineGarage.Desktop.Tests;

public sealed class DesktopWebServicesTests
{
    [Fact]
    public async Task Without_addresses_the_system_clock_answers_and_knows_no_tester_and_no_country()
    {
        // An empty address and a null one both mean a local answer.
        var web = new DesktopWebServices("", null);
        using var client = new HttpClient(web.Handler);

        var before = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        var time = double.Parse(await client.GetStringAsync(web.ServiceAddress + "/get_time"), CultureInfo.InvariantCulture);
        using var tester = await client.PostAsync(web.ServiceAddress + "/check_tester", content: null);

        // The extra second leaves room for a fraction in the returned time, as the limits are
        // whole seconds.
        Assert.InRange(time, before, DateTimeOffset.UtcNow.ToUnixTimeSeconds() + 1);
        Assert.Equal("0", await tester.Content.ReadAsStringAsync());
        Assert.Equal("{}", await client.GetStringAsync(web.CountryAddress + "/v1/ip/country.json"));
    }

    [Fact]
    public async Task Only_the_service_that_has_an_address_goes_over_the_network()
    {
        using var server = new LoopbackServer();
        server.Reply("1234");
        var web = new DesktopWebServices(server.Address + "/api/", "");
        using var client = new HttpClient(web.Handler);

        Assert.Equal("1234", await client.GetStringAsync(web.ServiceAddress + "/get_time"));
        Assert.Equal("{}", await client.GetStringAsync(web.CountryAddress + "/v1/ip/country.json"));
        // The slash at the end of the address is not doubled, and the country request did not
        // reach the server.
        Assert.Equal("/api/get_time", Assert.Single(server.Requests).Path);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("https://example.com/api", true)]
    [InlineData("localhost:8080", false)]
    [InlineData("/srv/time", false)]
    public void An_address_is_empty_or_a_web_url(string address, bool isValid) =>
        Assert.Equal(isValid, DesktopWebServices.IsValidAddress(address));
}
