/*
 * Finds out whether the device belongs to a tester and publishes the result in Status.
 * BeginDetection either forces the answer or starts a task that tries the preferences first and
 * then posts a hash of the advertising id to the web service. WaitDetectionEndAsync awaits that
 * task and stops the progress reports, so Status is settled once it completes.
 */
using System.Security.Cryptography;
using System.Text;
using QuorinModules.Common.Logs;
using QuorinModules.Common.Progress;
using QuorinModules.Common.Utils;
using QuorinModules.Common.Web;

namespace QuorinModules.TesterDetection;

/// <summary>Asks our web service whether this device is a tester's. A definite answer is kept for good.</summary>
public sealed class TesterDetector
{
    public const string URL = "/check_tester";
    public const string PLAYER_PREFS_TESTER_KEY = "quorin_modules_tester_detector_is_tester";

    private ProgressFiller? _progressFiller;
    private float _timeout;
    private HttpClientProvider? _webProvider;
    private Task _taskRetrieveTester = Task.CompletedTask;

    public ETesterStatus Status { get; private set; }

    /// <summary>
    /// The stored numbers are not the enum's own: User is 2 in the enum but 0 here, so a cast would
    /// misread it. A missing entry reads as -1 and thus as Unknown.
    /// </summary>
    private static ETesterStatus StoredStatus
    {
        get => Stage.Current.Prefs.GetInt(PLAYER_PREFS_TESTER_KEY, -1) switch
        {
            1 => ETesterStatus.Tester,
            0 => ETesterStatus.User,
            _ => ETesterStatus.Unknown,
        };
        set => Stage.Current.Prefs.SetInt(PLAYER_PREFS_TESTER_KEY, value switch
        {
            ETesterStatus.Tester => 1,
            ETesterStatus.User => 0,
            _ => -1,
        });
    }

    /// <summary>
    /// Gives 64 upper-case hex digits; "abc" starts with BA7816BF.
    /// </summary>
    public static string GetSHA256(string str) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(str)));

    /// <summary><paramref name="isTester"/> forces the status for this run only.</summary>
    public void BeginDetection(bool isTester, float timeoutSec)
    {
        _timeout = timeoutSec;
        _webProvider = new HttpClientProvider(timeoutSec);
        _progressFiller = new ProgressFiller();
        Log("Start detection");
        if (isTester)
        {
            Status = ETesterStatus.Tester;
            Log("Tester forced");
            // Returns before the preferences are read or written, so a forced status leaves the
            // stored answer alone.
            return;
        }

        _taskRetrieveTester = RetrieveStatusAsync(_webProvider);
    }

    /// <summary>The callback's last two reports come up to 0.1 s after this has completed.</summary>
    public async Task WaitDetectionEndAsync(Action<float>? cbProgress)
    {
        if (cbProgress is not null)
        {
            _progressFiller?.StartFillCbProgressAsync(cbProgress, _timeout).Forget();
        }

        await _taskRetrieveTester;
        _progressFiller?.Stop();
    }

    private async Task RetrieveStatusAsync(HttpClientProvider web)
    {
        // Runs before the first await, so a stored answer is already in Status when BeginDetection
        // returns.
        Status = StoredStatus;
        if (Status != ETesterStatus.Unknown)
        {
            Log($"Restored {Status}");
            return;
        }

        var id = DeviceUtils.GetAdvertisementID();
        if (string.IsNullOrEmpty(id))
        {
            ModulesLogger.Error(ELogTag.TesterDetection, "Device id is null");
            // Status stays Unknown and nothing is stored, so the next run tries again.
            return;
        }

        // Failure is tested first, so the body matters only after a success, where exactly "1"
        // means a tester.
        Status = await web.Post(Stage.Current.Platform.Web.ServiceAddress + URL, [new("hash256", GetSHA256(id))]) switch
        {
            { IsSuccessful: false } => ETesterStatus.Unknown,
            { Message: "1" } => ETesterStatus.Tester,
            _ => ETesterStatus.User,
        };
        Log($"Status: {Status}");
        // Unknown is written as -1, which reads back as Unknown, so a failed request is repeated
        // in the next run.
        StoredStatus = Status;
    }

    private static void Log(string msg) => ModulesLogger.Info(ELogTag.TesterDetection, msg);
}
