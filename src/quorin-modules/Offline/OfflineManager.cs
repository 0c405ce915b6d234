/*
 * Turns time away into a queue of seconds, held in memory and in the preferences, which the game
 * empties through TryPopOfflineSecs. Init and long pauses start two background tasks: one asks the
 * server until it knows the offset between the two clocks, the other waits for that offset and
 * queues the time since the stored last online moment. Short pauses are queued straight from the
 * device's clock. Init has to come first, because it creates the web client and loads the queue.
 */
using QuorinModules.Common.Logs;
using QuorinModules.Common.Web;

namespace QuorinModules.Offline;

/// <summary>
/// Measures how long the player was away and queues the seconds until the game takes them. Long absences are measured
/// by the server's clock, so that winding the device's clock forward gains nothing.
/// </summary>
public sealed class OfflineManager
{
    public const string URL = "/get_time";
    public const int DEFAULT_RETRY_INTERVAL_MS = 1000;
    public const float DEFAULT_OFFLINE_SAFE_INTERVAL_SECS = 5;
    public const string PP_LAST_ONLINE_TIME = "quorin_modules_last_online_time";
    public const string PP_QUEUED_OFFLINE_SECS = "quorin_modules_queued_offline_secs";

    private const float REQUEST_TIMEOUT_SECS = 30;
    private const float NET_TIME_POLL_SECS = 1;
    /// <summary>
    /// Attempts count from 1, so the device's clock can step in only on the second.
    /// </summary>
    private const int FALLBACK_ATTEMPT = 2;
    private const int MAX_LOGGED_REPLY_LENGTH = 200;

    private HttpClientProvider? _webProvider;
    private bool _isFallbackToLocalTime;
    private int _retryIntervalMs;
    private float _offlineSafeInterval;
    /// <summary>
    /// Held in memory only, and null until the first pause of this run.
    /// </summary>
    private DateTime? _lastOnlineLocalUtcTime;
    private bool _isRetrievingNetTime;
    private bool _isFailureReported;
    private bool _isWrongResponseReported;
    /// <summary>
    /// Seconds to add to the device's clock to get the server's; null while no reading has arrived
    /// or a new one is under way. With the server at 1000 and the device at 940 it is 60, so when
    /// the device shows 950 the net time is 1010.
    /// </summary>
    private double? _localToNetDelta;
    private bool _isAddingOfflineSecs;
    private float _queuedOfflineSecs;

    private static Platform Platform => Stage.Current.Platform;
    private static Preferences Prefs => Stage.Current.Prefs;
    private static DateTime LocalUtcNow => Platform.WallClock.GetUtcNow().UtcDateTime;

    /// <param name="isFallbackToLocalTime">Lets the device's clock stand in when the second attempt fails too.</param>
    /// <param name="retryIntervalMs">Game time between two attempts to reach the server.</param>
    /// <param name="offlineSafeIntervalSecs">Absences up to this long are measured by the device's clock alone.</param>
    public void Init(bool isFallbackToLocalTime, int retryIntervalMs, float offlineSafeIntervalSecs)
    {
        _isFallbackToLocalTime = isFallbackToLocalTime;
        _retryIntervalMs = retryIntervalMs;
        _offlineSafeInterval = offlineSafeIntervalSecs;
        _webProvider = new HttpClientProvider(REQUEST_TIMEOUT_SECS);
        Log("initializing");
        // Loaded before the counting starts, so that a new absence is added to the seconds left
        // over from an earlier run.
        _queuedOfflineSecs = Prefs.GetFloat(PP_QUEUED_OFFLINE_SECS);
        CountAbsenceByServer();
    }

    /// <summary>
    /// Notes the moment by both clocks, since only the resume can tell which one is needed. Without
    /// a known offset, the last online time stored earlier stays as it is.
    /// </summary>
    public void OnGamePause()
    {
        _lastOnlineLocalUtcTime = LocalUtcNow;
        if (TryGetNetUtcTime(out var netTime))
        {
            Prefs.SetString(PP_LAST_ONLINE_TIME, UnixTime.Format(netTime));
            Log($"last online time: {netTime}");
        }
        else
        {
            Log("last online time was not set");
        }
    }

    public void OnGameResume()
    {
        if (_lastOnlineLocalUtcTime is not { } pausedAt)
        {
            return;
        }

        var localOfflineSecs = (float)(LocalUtcNow - pausedAt).TotalSeconds;
        // The limit itself still counts as short: with a limit of 5, an absence of 5 s is queued
        // here and one of 6 s is left to the server. A clock set back by an hour gives -3600,
        // which also stays below the limit and is then dropped by QueueAbsence.
        if (localOfflineSecs > _offlineSafeInterval)
        {
            CountAbsenceByServer();
            return;
        }

        QueueAbsence(localOfflineSecs);
        Log($"localOfflineSecs {localOfflineSecs} in safe interval");
    }

    public bool TryPopOfflineSecs(out float offlineSecs)
    {
        offlineSecs = _queuedOfflineSecs;
        if (offlineSecs == 0)
        {
            return false;
        }

        // Clears the stored copy as well, so the same seconds are not handed out again after a
        // restart.
        SetQueue(0);
        Log($"offline secs popped: {offlineSecs}");
        return true;
    }

    public bool TryGetNetUtcTime(out DateTime netUtcTime)
    {
        // Computed from the device's clock at each call, so the result moves on between readings
        // of the server.
        netUtcTime = _localToNetDelta is { } delta ? UnixTime.Shift(LocalUtcNow, delta) : default;
        return IsLocalToNetDeltaExisting();
    }

    /// <summary>The server's time in the device's time zone.</summary>
    public bool TryGetNetZoneTime(out DateTime netZoneTime)
    {
        var isKnown = TryGetNetUtcTime(out var utc);
        netZoneTime = isKnown ? TimeZoneInfo.ConvertTimeFromUtc(utc, Platform.WallClock.LocalTimeZone) : default;
        return isKnown;
    }

    public bool IsLocalToNetDeltaExisting() => _localToNetDelta.HasValue;

    public void DebugForwardNetTime(float secs)
    {
        SetQueue(_queuedOfflineSecs + secs);
        // An unknown offset stays null when seconds are added. A known one moves forward until the
        // next reading replaces it.
        _localToNetDelta += secs;
    }

    // In this order: the first task forgets the old offset, so the second waits for a fresh reading.
    private void CountAbsenceByServer()
    {
        // An async method runs on the caller's stack up to its first incomplete await, so the
        // offset is already null when this call returns. If a retrieval is still running, the
        // offset has not been set yet either.
        RetrieveNetTimeAsync().Forget();
        AddOfflineSecsAsync().Forget();
    }

    private async Task RetrieveNetTimeAsync()
    {
        if (_isRetrievingNetTime)
        {
            return;
        }

        _isRetrievingNetTime = true;
        _localToNetDelta = null;

        // An outage is retried for as long as the game runs, so each kind of trouble is reported once.
        _isFailureReported = _isWrongResponseReported = false;
        for (var attempt = 1; ; attempt++)
        {
            // A reply that cannot be read as a time is treated like a failed request: wait, then
            // ask again.
            if (await AskForTimeAsync(attempt) is { } text && TryAdoptNetTime(text))
            {
                _isRetrievingNetTime = false;
                return;
            }

            await Wait.Seconds(_retryIntervalMs / 1000f);
        }
    }

    private async Task<string?> AskForTimeAsync(int attempt)
    {
        var web = _webProvider ?? throw new InvalidOperationException($"Call {nameof(Init)} first.");
        var response = await web.Get(Platform.Web.ServiceAddress + URL);
        if (response.IsSuccessful)
        {
            return response.Message;
        }

        if (_isFallbackToLocalTime && attempt == FALLBACK_ATTEMPT)
        {
            ModulesLogger.Warning(ELogTag.Offline, "server does not response, fallback to local time");
            // Sent through the same parsing as a server's reply, this yields an offset of about 0
            // and ends the retries.
            return UnixTime.Format(LocalUtcNow);
        }

        if (!_isFailureReported)
        {
            _isFailureReported = true;
            ModulesLogger.Warning(ELogTag.Offline, $"request {URL} failed; time away is not counted until it succeeds");
        }

        Log($"wait for {_retryIntervalMs} ms");
        return null;
    }

    private bool TryAdoptNetTime(string text)
    {
        if (!UnixTime.TryParse(text, out var netTime))
        {
            if (!_isWrongResponseReported)
            {
                _isWrongResponseReported = true;
                // The slice would throw if it went past the end of a short reply, hence the
                // smaller of the two lengths.
                ModulesLogger.Error(ELogTag.Offline, "wrong response: " + text[..Math.Min(text.Length, MAX_LOGGED_REPLY_LENGTH)]);
            }

            return false;
        }

        // Read once, so that the offset and the logged time belong to the same moment.
        var localTime = LocalUtcNow;
        _localToNetDelta = (netTime - localTime).TotalSeconds;
        Log($"response: {UnixTime.ToSecs(netTime)}, netTime: {netTime}, localTime: {localTime}, delta: {_localToNetDelta}");
        return true;
    }

    private async Task AddOfflineSecsAsync()
    {
        // The waiting task will count the absence up to the moment the offset is known; a second
        // one would queue the same seconds twice.
        if (_isAddingOfflineSecs)
        {
            return;
        }

        _isAddingOfflineSecs = true;
        DateTime netTime;
        while (!TryGetNetUtcTime(out netTime))
        {
            await Wait.Seconds(NET_TIME_POLL_SECS);
        }

        _isAddingOfflineSecs = false;
        if (ReadLastOnlineTime() is not { } lastOnlineTime)
        {
            Log("no last online time set");
            return;
        }

        // Both times are the server's, unless the fallback was used. From 1000 to 4600 gives 3600
        // seconds.
        var passedSecs = (float)(netTime - lastOnlineTime).TotalSeconds;
        QueueAbsence(passedSecs);
        Log($"passed secs: {passedSecs}, net time: {netTime}, last online time: {lastOnlineTime}");
    }

    private static DateTime? ReadLastOnlineTime()
    {
        var text = Prefs.GetString(PP_LAST_ONLINE_TIME);
        if (UnixTime.TryParse(text, out var time))
        {
            return time;
        }

        // Empty text just means that nothing is stored, so only unreadable text is logged as an
        // error.
        if (text.Length > 0)
        {
            ModulesLogger.Error(ELogTag.Offline, "failed to parse last online time: " + text);
        }

        return null;
    }

    // A clock that was set back gives a negative absence, which must not cost the player anything.
    private void QueueAbsence(float secs)
    {
        if (secs > 0)
        {
            SetQueue(_queuedOfflineSecs + secs);
        }
    }

    /// <summary>
    /// Changes the field and the preference together, so that Init finds the same queue in the next
    /// run.
    /// </summary>
    private void SetQueue(float secs)
    {
        _queuedOfflineSecs = secs;
        Prefs.SetFloat(PP_QUEUED_OFFLINE_SECS, secs);
    }

    private static void Log(string msg) => ModulesLogger.Verbose(ELogTag.Offline, msg);
}
