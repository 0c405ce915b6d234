/*
 * Checks how a settings file is laid over the shipped settings, and how a bad file is refused.
 * Load writes the JSON to a temporary file and reads it through SettingsFile, which throws a
 * LaunchException naming the file and the field at fault. A null path gives the shipped settings
 * alone.
 */
namespace RedlineGarage.Desktop.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private string OverlayPath => _folder["mine.json"];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_file_changes_only_the_fields_it_names()
    {
        var host = Load("""{ "HostSettings": { "ScreenHeight": 2400, "SafeAreaInsets": { "Top": 100 }, "Renderer": "Cpu" } }""")
            .HostSettings;
        var screen = host.CreateScreen();

        Assert.Equal(ERenderer.Cpu, host.Renderer);
        // Width and density are not in the file and keep their shipped values.
        Assert.Equal((1080, 2400, 420f), (screen.Width, screen.Height, screen.Dpi));
        // The top inset shortens the safe area from 2400 to 2300 and leaves its origin at 0, so
        // heights are measured from the bottom.
        Assert.Equal(new Box(0, 0, 1080, 2300), screen.SafeArea);
    }

    [Fact]
    public void The_shipped_settings_save_and_hint_and_the_qa_file_adds_only_the_qa_menu()
    {
        var shipped = SettingsFile.Load(null);
        var qa = SettingsFile.Load(Path.Combine(AppContext.BaseDirectory, "settings.qa.json"));

        Assert.Equal(new GameStartup.GameSettings { IsSavesOn = true }, shipped.GameSettings);
        // Records compare by value, so any other field changed by the QA file would fail here.
        Assert.Equal(shipped with { GameSettings = shipped.GameSettings with { IsQA = true } }, qa);
    }

    [Theory]
    [InlineData("""{ "Game": {} }""", "Game is not a setting")]
    [InlineData("""{ "GameSettings": { "isQA": true } }""", "GameSettings.isQA is not a setting")]
    [InlineData("""{ "GameSettings": { "IsQA": "yes" } }""", "GameSettings.IsQA")]
    [InlineData("""{ "LoggerSettings": { "MinimalLogType": "Loud" } }""", "LoggerSettings.MinimalLogType")]
    [InlineData("""{ "GameSettings": null }""", "GameSettings")]
    [InlineData("""{ "HostSettings": { "Dpi": "high" } }""", "HostSettings.Dpi")]
    [InlineData("""{ "HostSettings": { "Dpi": 0 } }""", "HostSettings.Dpi")]
    [InlineData("""{ "HostSettings": { "ScreenWidth": -1 } }""", "HostSettings.ScreenWidth")]
    [InlineData("""{ "HostSettings": { "Renderer": "Chalk" } }""", "HostSettings.Renderer")]
    [InlineData("""{ "HostSettings": { "SafeAreaInsets": { "Top": -1 } } }""", "HostSettings.SafeAreaInsets.Top")]
    [InlineData("""{ "HostSettings": { "SafeAreaInsets": { "Left": 600, "Right": 600 } } }""", "HostSettings.SafeAreaInsets")]
    [InlineData("""{ "HostSettings": { "ServiceAddress": "ftp://host" } }""", "HostSettings.ServiceAddress")]
    [InlineData("""{ "HostSettings": {}, "HostSettings": {} }""", "HostSettings")]
    [InlineData("""{ "\ud800": 1 }""", "cannot read")]
    [InlineData("[]", "expected an object")]
    [InlineData("{", "cannot read")]
    public void A_bad_file_is_refused_by_name_and_field(string json, string culprit)
    {
        var message = Assert.Throws<LaunchException>(() => Load(json)).Message;

        // The path must be in the message as well, so that the player knows which file to correct.
        Assert.Contains(OverlayPath, message);
        Assert.Contains(culprit, message);
    }

    [Fact]
    public void A_missing_file_is_refused_by_name() =>
        Assert.Contains(OverlayPath, Assert.Throws<LaunchException>(() => SettingsFile.Load(OverlayPath)).Message);

    private Settings Load(string json)
    {
        File.WriteAllText(OverlayPath, json);
        return SettingsFile.Load(OverlayPath);
    }
}
