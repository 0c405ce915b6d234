namespace RedlineGarage;

/// <summary>One race of the car's ladder, as a pip of the top bar. The pips at the two ends have pictures of their own.</summary>
public sealed class UiCarLvlItem(
    Image icon,
    Rectangle carIconTargetRt,
    UiCarLvlItem.Sprites first,
    UiCarLvlItem.Sprites middle,
    UiCarLvlItem.Sprites last) : Component
{
    private readonly Image _icon = icon;
    private readonly Sprites _first = first;
    private readonly Sprites _middle = middle;
    private readonly Sprites _last = last;
    private Sprites _inUse = middle;

    /// <summary>Where the car icon sits when this is the race that unlocks the next car.</summary>
    public Rectangle CarIconTargetRt { get; } = carIconTargetRt;

    public void SetFirst() => _inUse = _first;

    public void SetMiddle() => _inUse = _middle;

    public void SetLast() => _inUse = _last;

    /// <summary>Only this changes the picture, so choose the pip's place first.</summary>
    public void SetFilled(bool isPassed) => _icon.Picture = isPassed ? _inUse.Filled : _inUse.Empty;

    /// <summary>A pip before and after its race is won.</summary>
    public sealed record Sprites(Picture Empty, Picture Filled);
}
