namespace RedlineGarage;

/// <summary>Lines up its children in a column whenever <see cref="UiLineAligner.Align"/> is called.</summary>
public sealed class UiVerticalAligner(
    UiVerticalAligner.EMode mode,
    float space = 0,
    float offsetTop = 0,
    float offsetBot = 0,
    IReadOnlyList<Transform>? ignoreList = null) : UiLineAligner(isVertical: true, space, ignoreList)
{
    private readonly EMode _mode = mode;
    private readonly float _offsetTop = offsetTop;
    private readonly float _offsetBot = offsetBot;

    /// <summary>Where the column sits in its container.</summary>
    public enum EMode
    {
        Top,
        Middle,

        /// <summary>The first child is the lowest.</summary>
        Bot,

        /// <summary>The gaps grow until the column spans the container.</summary>
        Fill,

        /// <summary>The container takes the height of the column.</summary>
        Resize,
    }

    private protected override void PlaceItems()
    {
        switch (_mode)
        {
            case EMode.Top:
                PackAtStart(_offsetTop);
                break;
            case EMode.Middle:
                PackInMiddle(_offsetTop, _offsetBot);
                break;
            case EMode.Bot:
                PackAtEnd(_offsetBot);
                break;
            case EMode.Fill:
                Spread(_offsetTop, _offsetBot);
                break;
            case EMode.Resize:
                PackAndResize(_offsetTop, _offsetBot);
                break;
        }
    }
}
