namespace RedlineGarage;

/// <summary>A bar drawn by the fill amount of an image in <see cref="EImageMode.FillRadial"/> mode.</summary>
public sealed class UiProgressBarRadial(Image filler) : Component
{
    private readonly Image _filler = filler;

    public void Set(float progress) => _filler.FillAmount = progress;

    public void OnShow() => Owner.SetActiveSafe(true);

    public void OnHide() => Owner.SetActiveSafe(false);
}
