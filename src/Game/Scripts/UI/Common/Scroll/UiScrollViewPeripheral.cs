namespace RedlineGarage;

/// <summary>An add-on that follows a scroll view's sizes and position.</summary>
public abstract class UiScrollViewPeripheral : Component
{
    public UiScrollView Scroll
    {
        get => field ?? throw new InvalidOperationException($"{GetType().Name} belongs to no scroll view yet.");
        private set;
    }

    /// <summary>How many snap widths the content is scrolled sideways.</summary>
    protected int ScrolledSteps => ToSteps(Scroll.IsPosNegative ? -Scroll.ContentPos.X : Scroll.ContentPos.X);

    public void Init(UiScrollView scroll)
    {
        Scroll = scroll;
        InitImpl();
    }

    public virtual void OnUpdateSizes() { }

    public virtual void OnContentPosChanged() { }

    protected virtual void InitImpl() { }

    protected int ToSteps(float width) => (int)MathF.Round(width / Scroll.SnapSize.X);
}
