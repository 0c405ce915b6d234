namespace RedlineGarage;

/// <summary>A hand in place of the cursor, for recording videos of the game.</summary>
internal static class FingerPanel
{
    private const bool IS_RECORDING = false;

    // No system shows this panel, so it has no canvas of its own to stay hidden behind.
    public static void Build(SceneObject root, UiArt art)
    {
        var panel = root.Fill("Finger").Inactive();
        var finger = panel.Child("Hand", 0, 0, 160, 200).Show(art.Hand).Rectangle;
        finger.Pivot = UiArt.Fingertip;
        panel.Add(new UiCreativeFingerPanel(new UiCanvasShowerAnimated([]), finger, root.Rectangle, IS_RECORDING));
    }
}
