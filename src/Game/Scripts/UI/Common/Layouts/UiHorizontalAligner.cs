namespace RedlineGarage;

/// <summary>Lines up its children in a row whenever <see cref="UiLineAligner.Align"/> is called.</summary>
public sealed class UiHorizontalAligner(
    UiHorizontalAligner.EMode mode,
    float space = 0,
    float offsetLeft = 0,
    float offsetRight = 0,
    IReadOnlyList<Transform>? ignoreList = null) : UiLineAligner(isVertical: false, space, ignoreList)
{
    private readonly EMode _mode = mode;
    private readonly float _offsetLeft = offsetLeft;
    private readonly float _offsetRight = offsetRight;

    /// <summary>Where the row sits in its container.</summary>
    public enum EMode
    {
        Left,
        Middle,

        /// <summary>The first child is the rightmost.</summary>
        Right,

        /// <summary>The gaps grow until the row spans the container.</summary>
        Fill,

        /// <summary>The container takes the width of the row.</summary>
        Resize,
    }

    private protected override void PlaceItems()
    {
        switch (_mode)
        {
            case EMode.Left:
                PackAtStart(_offsetLeft);
                break;
            case EMode.Middle:
                PackInMiddle(_offsetLeft, _offsetRight);
                break;
            case EMode.Right:
                PackAtEnd(_offsetRight);
                break;
            case EMode.Fill:
                Spread(_offsetLeft, _offsetRight);
                break;
            case EMode.Resize:
                PackAndResize(_offsetLeft, _offsetRight);
                break;
        }
    }
}
