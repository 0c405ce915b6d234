/*
 * Checks that after one host step a scene object with an EditorScreenshoter survives in the editor
 * and is destroyed elsewhere.
 */
using PlixEditor.Screenshoter;

namespace PlixEditor.Tests;

public sealed class EditorScreenshoterTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Its_object_lives_only_in_the_editor(bool isEditor)
    {
        using var folder = new TempFolder();
        // Declared after the folder and therefore disposed before it.
        using var host = new HeadlessHost(new Platform { DataFolder = folder.Path, IsEditor = isEditor });
        var tool = new SceneObject("Screenshots").Add(new EditorScreenshoter());

        host.Step();

        Assert.Equal(!isEditor, tool.Owner.IsDestroyed);
    }
}
