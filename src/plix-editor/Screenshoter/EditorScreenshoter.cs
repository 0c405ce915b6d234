namespace PlixEditor.Screenshoter;

/// <summary>Marks an object that serves screenshots in the editor. Anywhere else it removes that object.</summary>
public sealed class EditorScreenshoter : Component
{
    protected override void OnStarted()
    {
        if (!Stage.Platform.IsEditor)
        {
            Owner.Destroy();
        }
    }
}
