/*
 * Checks what the analytics manager passes to the tracking service, to the dummy log and to a
 * second provider. GameAnalytics opens up the protected parts of the base class. Its Send starts
 * an event in the shared dto, fills it and sends it to the providers, after which the tests read
 * what Service or Log received. The dto is reused for every event, so several tests check what
 * stays in it between sends.
 */
using QuorinModules.Ads;
using QuorinModules.Analytics;
using QuorinModules.Common.Logs;

namespace QuorinModules.Tests;

public sealed class AnalyticsTests : ModulesTest
{
    private readonly GameAnalytics _analytics = new();

    /// <summary>
    /// The first row has no key, and the service must still start, with an empty one. The levels
    /// are mapped by meaning, so Verbose becomes Debug.
    /// </summary>
    [Theory]
    [InlineData(null, false, ELogLevel.Error, EAnalyticsLogLevel.Error)]
    [InlineData("the-key", true, ELogLevel.Verbose, EAnalyticsLogLevel.Debug)]
    public void The_service_starts_with_or_without_a_key_which_is_never_logged(
        string? key, bool isTester, ELogLevel level, EAnalyticsLogLevel serviceLevel)
    {
        _analytics.Init(new() { IsDtdOn = true, IsDummyOn = true, DtdAppKey = key, IsTester = isTester, DtdLogLevel = level });
        _analytics.Send("hello");

        Assert.Equal((key ?? "", isTester, serviceLevel), (Service.AppKey, Service.IsTester, Service.LogLevel));
        Assert.True(Service.IsTrackingOn);
        Assert.Equal(Service.UserId, _analytics.GetDtdUserId());
        Assert.Equal("hello()", Assert.Single(Service.Events).ToString());
        // Only the row with a key can fail here.
        Assert.DoesNotContain(Log, line => line.Contains("the-key"));
    }

    [Fact]
    public void An_event_reaches_the_service_with_its_types_and_then_the_dummy()
    {
        _analytics.Init(new() { IsDtdOn = true, IsDummyOn = true });
        // Drops the lines written by Init, so that only those of the one event are compared.
        Log.Clear();

        _analytics.Send("race", AddOneOfEachType);

        // The service gets wider types: the int arrives as a long and the float as a double.
        Assert.Equal([16_777_217L, 0.5, true, "red"], Service.Events.Single().Parameters.Select(each => each.Value.Content));
        Assert.Equal(
            [
                "verbose Analytics: [DTD] Send event: race",
                "dummy Analytics: [Dummy] Event race\ni: 16777217\nf: 0.5\nb: True\ns: red",
            ],
            Log);
    }

    [Fact]
    public void Persistent_parameters_lead_every_event_and_the_others_do_not_linger()
    {
        _analytics.Init(new() { IsDtdOn = true });
        _analytics.Dto.AddParam("ver", "1.4");
        // Turns the parameters now in the dto into ones that StartNew keeps. The others last for
        // one event only.
        _analytics.Dto.MakeCurrParamsPersistent();

        // Ten rounds of four make 40 parameters after ver. The short event that follows would show
        // any that were left over.
        _analytics.Send("long", dto => Enumerable.Range(0, 10).ToList().ForEach(_ => AddOneOfEachType(dto)));
        _analytics.Send("short", dto => dto.AddParam("car", 2));

        var tenOfEach = string.Concat(Enumerable.Repeat(", i=16777217, f=0.5, b=True, s=red", 10));
        Assert.Equal([$"long(ver=1.4{tenOfEach})", "short(ver=1.4, car=2)"], Service.Events.Select(each => each.ToString()));
    }

    [Fact]
    public void Properties_problems_and_tutorial_steps_are_passed_on_but_only_events_are_counted()
    {
        _analytics.Init(new() { IsDtdOn = true });
        // 101 characters, one more than the short form takes, so the final b is missing from
        // msg2_short. A message within the limit is the same in both fields.
        var message = new string('a', 100) + "b";

        _analytics.Send("counted");
        _analytics.SetOneOfEachType();
        _analytics.LogWarning("Saves", message);
        _analytics.LogError("Web", "brief");
        // Step 0 is sent as -1 even when it is also marked as the last. Other steps keep their
        // number unless they are the last, which is sent as -2.
        _analytics.LogOnBoarding(0, isLast: true);
        _analytics.LogOnBoarding(5, isLast: false);
        _analytics.LogOnBoarding(5, isLast: true);

        Assert.Equal(new() { ["i"] = 3L, ["f"] = 0.5, ["b"] = true, ["s"] = "red" }, Service.UserProperties);
        Assert.Equal(
            [
                "counted()",
                $"warning(tag=Saves, msg2={message}, msg2_short={message[..100]})",
                "error(tag=Web, msg2=brief, msg2_short=brief)",
            ],
            Service.Events.Select(each => each.ToString()));
        Assert.Equal([-1, 5, -2], Service.TutorialSteps);
        // Only the event sent through the dto counts. The warning and the error reach the service
        // as events but leave the counter alone, as do properties and tutorial steps.
        Assert.Equal(1, _analytics.CreatedEventsCount);

        _analytics.SendBufferedEvents();
        // Sending the buffer flushes the service once and sets the counter back to zero.
        Assert.Equal((1, 0), (Service.FlushCount, _analytics.CreatedEventsCount));
    }

    [Fact]
    public void With_the_service_off_nothing_reaches_it_and_there_is_no_user_id()
    {
        _analytics.Send("before init");
        _analytics.Init(new() { IsDummyOn = true });
        _analytics.Send("after init");

        Assert.Null(Service.AppKey);
        Assert.Empty(Service.Events);
        Assert.Null(_analytics.GetDtdUserId());
        // Both events count, though the first came before Init and the service received neither.
        Assert.Equal(2, _analytics.CreatedEventsCount);
    }

    [Theory]
    [InlineData(AdInfoPaid.EPlatform.PlayOn, 1)]
    [InlineData(AdInfoPaid.EPlatform.Max, 0)]
    public void A_paid_impression_is_always_counted_and_passed_on_by_its_platform(AdInfoPaid.EPlatform platform, int passedOn)
    {
        _analytics.Init(new() { IsDtdOn = true, IsDummyOn = true });

        _analytics.LogAdPaid(new() { Platform = platform, Network = "n", Revenue = 0.25, Placement = "p", AdIdentifier = "u" });

        // With passedOn at 0 the expected sequence is empty, so nothing may reach the service for
        // that platform, while the counter still goes up.
        Assert.Equal(Enumerable.Repeat(("n", 0.25, "p", "u"), passedOn), Service.AdImpressions);
        Assert.Equal(1, _analytics.CreatedEventsCount);
        // The dummy is on and still gets no impression.
        Assert.DoesNotContain(Log, line => line.Contains("[Dummy] Log Ad Impression"));
    }

    [Fact]
    public void The_hash_tells_events_apart_by_name_and_values_but_not_by_parameter_names()
    {
        Assert.Equal(Hash("race", "car", 1), Hash("race", "other", 1));
        Assert.NotEqual(Hash("race", "car", 1), Hash("race", "car", 2));
        Assert.NotEqual(Hash("race", "car", 1), Hash("shop", "car", 1));

        int Hash(string name, string parameter, int value)
        {
            // After a send the dto holds its event until the next StartNew, so the hash can be
            // read from it here.
            _analytics.Send(name, dto => dto.AddParam(parameter, value));
            return _analytics.Dto.GetHash();
        }
    }

    [Fact]
    public void The_second_service_keeps_a_copy_of_each_event_while_it_is_not_running()
    {
        // The provider is never initialised, so it collects the events in CachedEvents. The
        // manager serves only to fill the dto.
        var provider = new AnalyticsProviderFirebaseGame(new());
        _analytics.Send("race", AddOneOfEachType);

        provider.LogEvent(_analytics.Dto);
        provider.LogOnBoardStep(3, isLast: false);

        Assert.Equal(["race", "on_board"], provider.CachedEvents.Select(each => each.Name));
        // This provider takes integers, doubles and strings only. A bool therefore goes out as the
        // lower-case text "true", and fields that do not fit the type keep their defaults.
        Assert.Equal(
            [
                ("i", Param.EParamType.Int, 16_777_217, 0, null),
                ("f", Param.EParamType.Double, 0, 0.5, null),
                ("b", Param.EParamType.String, 0, 0, "true"),
                ("s", Param.EParamType.String, 0, 0, "red"),
            ],
            provider.CachedEvents[0].Args.ToArray().Select(p => (p.Name, p.Type, p.IntValue, p.DoubleValue, p.StringValue)));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void An_install_is_the_first_until_it_is_updated(int updatedAfterDays, bool expected)
    {
        // Equal install and update times mean a first install; an update time one day later means
        // the app was updated.
        Device.InstallTimes = new(DateTime.UnixEpoch, DateTime.UnixEpoch.AddDays(updatedAfterDays));

        Assert.Equal(expected, new AutoDataSender().IsFirstInstall());
    }

    // The whole number is one that would not survive a detour through a float.
    private static void AddOneOfEachType(AnalyticsEventDto dto)
    {
        // 2^24 + 1; a float would round it to 16,777,216.
        dto.AddParam("i", 16_777_217);
        dto.AddParam("f", 0.5f);
        dto.AddParam("b", true);
        dto.AddParam("s", "red");
    }

    /// <summary>
    /// A minimal game class over the abstract base: it names the two problem events and makes the
    /// dto and the protected calls available to the tests.
    /// </summary>
    private sealed class GameAnalytics : AnalyticsManagerBase
    {
        public AnalyticsEventDto Dto => _dto;

        protected override string EventNameWarning => "warning";
        protected override string EventNameError => "error";

        public void Send(string name, Action<AnalyticsEventDto>? fill = null)
        {
            // StartNew must come first, because it drops the last event's own parameters; filling
            // before it would lose the new ones as well.
            _dto.StartNew(name);
            fill?.Invoke(_dto);
            SendDtoToProviders();
        }

        public void SetOneOfEachType()
        {
            SetCustomProperty("i", 3);
            SetCustomProperty("f", 0.5f);
            SetCustomProperty("b", true);
            SetCustomProperty("s", "red");
        }
    }
}
