namespace RedlineGarage;

/// <summary>The frame rate, in the bottom left corner of QA builds.</summary>
internal static class FpsLabel
{
    public static void Build(SceneObject root, bool isShown)
    {
        var label = root.Footer().Child("Frame rate", -400, 28, 200, 36).Write("", Theme.Bold(30), alignment: Anchor.Left);
        label.Owner.SetActive(isShown);
        label.Owner.Add(new QAFpsCounter(label));
    }
}
