/*
 * Appends each entry that PlixLogger delivers to one label, as coloured markup. Init has to run
 * after PlixLogger.Init, which drops earlier listeners. Sharing saves the buffered entries first,
 * then passes on the file's path.
 */
using System.Globalization;

namespace PlixDebugConsole;

/// <summary>Shows every log entry as a line in its level's colour, and shares the log file.</summary>
public sealed class PlixConsoleTabLogs(Label text, Button shareFileButton) : Component
{
    private readonly Label _text = text;
    private readonly Button _shareFileButton = shareFileButton;
    private Dictionary<ELogType, string> _typeToColor = [];

    public void Init(float logsTextFontSize, IReadOnlyDictionary<ELogType, Color> typeToColor)
    {
        _text.Font = _text.Font with { Size = logsTextFontSize };
        _text.Text = "";
        _typeToColor = typeToColor.ToDictionary(pair => pair.Key, pair => "#" + pair.Value.ToHex());
        // Removing first keeps a repeated Init from showing each entry twice; removing an absent
        // handler does nothing.
        PlixLogger.EvLog -= AddLog;
        PlixLogger.EvLog += AddLog;
        _shareFileButton.ReplaceClick(OnShareTap);
    }

    protected override void OnDestroyed()
    {
        PlixLogger.EvLog -= AddLog;
        _shareFileButton.RemoveClickHandlers();
    }

    /// <summary>
    /// A warning tagged Net at 14:05:09 starts with [05:09][Warning][Net]. Its level must be among
    /// the colours given to Init, or the lookup throws.
    /// </summary>
    private void AddLog(LogItem log) => _text.Text += string.Create(
        CultureInfo.InvariantCulture,
        $"\n<color={_typeToColor[log.Type]}>[{log.Time:mm:ss}][{log.Type}][{log.Tag}] {log.Msg}</color>");

    private void OnShareTap()
    {
        // Without a log file there is no path, and the tap does nothing.
        if (PlixLogger.GetFilePath() is not { } filePath)
        {
            return;
        }

        try
        {
            PlixLogger.SaveToFile();
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            // What reached the file earlier is still worth sharing.
            Stage.Log.Error($"The shared log lacks its latest entries: {exception.Message}");
        }

        Stage.Platform.Opener.Share(filePath, "text/*");
    }
}
