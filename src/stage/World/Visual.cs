namespace Staging;

/// <summary>Something the cameras draw.</summary>
public abstract class Visual : Component
{
    /// <summary>Higher orders are drawn later; among equals, whichever was enabled last is on top.</summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
            {
                Stage.World.Remove(this);
                Stage.World.Add(this);
            }
        }
    }

    /// <param name="painter">Where to draw.</param>
    /// <param name="worldToScreen">The camera's view.</param>
    /// <param name="visible">The part of the screen that can show the result.</param>
    internal abstract void Draw(IPainter painter, in Matrix3x2 worldToScreen, Box visible);

    protected override void OnEnabled() => Stage.World.Add(this);

    protected override void OnDisabled() => Stage.World.Remove(this);
}
