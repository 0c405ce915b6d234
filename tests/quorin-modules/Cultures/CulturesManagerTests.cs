/*
 * Checks how CulturesManager finds a country and a language and which number format it installs.
 * Detect builds a new manager, runs its detection against the loopback server and hands it back
 * finished. Stage.Prefs outlives each manager, so a second Detect in one test behaves like the
 * next run of the game.
 */
using System.Globalization;
using QuorinModules.Cultures;

namespace QuorinModules.Tests;

public sealed class CulturesManagerTests : ModulesTest
{
    public override void Dispose()
    {
        // These defaults belong to the whole process, so a culture left here would leak into tests
        // that run later.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = null;
        base.Dispose();
    }

    [Fact]
    public void The_first_country_found_is_kept_in_lower_case_and_never_waited_for_again()
    {
        Server.Reply("""{"ip": "192.0.2.1", "country": "NZ"}""");
        Assert.Equal("nz", Detect().Country);
        Assert.Equal("/geo/v1/ip/country.json", Assert.Single(Server.Requests).Path);

        // The server now stays silent, and Finish gives up after PATIENT / 2, so a second
        // detection that waited for a reply would fail here.
        Server.ReplyRaw("", hangsUp: false);
        Assert.Equal("nz", Detect().Country);
    }

    [Theory]
    [InlineData("<html>Welcome to the hotel</html>", 200)]
    [InlineData("", 200)]
    [InlineData("null", 200)]
    [InlineData("{}", 200)]
    [InlineData("""{"country": ""}""", 200)]
    [InlineData("""{"country": 7}""", 200)]
    [InlineData("""{"country": "\ud800"}""", 200)]
    [InlineData("""{"country": "NZ"}""", 500)]
    public void Without_a_usable_reply_the_system_country_serves_for_this_run_only(string body, int status)
    {
        Server.Reply(body, status);

        Assert.Equal(RegionInfo.CurrentRegion.TwoLetterISORegionName.ToLowerInvariant(), Detect().Country);
        Assert.False(Stage.Prefs.Has(CulturesManager.PP_COUNTRY_KEY));
        Assert.Contains("warning Cultures: Retrieved country info from service is null, use system instead", Log);
    }

    [Fact]
    public void The_language_follows_the_system_until_one_is_forced()
    {
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        var cultures = Detect();
        Assert.Equal(("de", "de"), (cultures.Lang, Stage.Prefs.GetString(CulturesManager.PP_CURRENT_LANG_KEY)));

        cultures.ForceLang("fi");
        // A system language other than the forced one shows that the next manager reads "fi" from
        // storage.
        CultureInfo.CurrentCulture = new CultureInfo("fr-FR");

        Assert.Equal("fi", Detect().Lang);
    }

    [Fact]
    public void Numbers_are_written_the_same_way_on_every_device()
    {
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");

        // Constructing the manager is enough: the interpolation below formats with the current
        // culture, which was German until this line.
        var cultures = new CulturesManager();

        Assert.Equal("1.5 50% -50%", $"{1.5} {0.5:P0} {-0.5:P0}");
        Assert.Same(cultures.Culture, CultureInfo.DefaultThreadCurrentCulture);
    }

    private CulturesManager Detect()
    {
        var cultures = new CulturesManager();
        cultures.BeginDetection(PATIENT);
        Finish(cultures.WaitDetectionEndAsync(cbProgress: null));
        return cultures;
    }
}
