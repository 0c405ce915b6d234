namespace RedlineGarage;

/// <summary>Converts between the screen's pixels, the main canvas and the world.</summary>
public interface IScreenHelper
{
    /// <summary>Measured from the canvas's bottom left corner.</summary>
    Vector2 CursorToCanvasPos();

    Vector2 CursorToWorldPos();

    Vector2 PedToWorldPos(PointerEvent ped);

    /// <summary>A point on one of the side bars counts as the nearest point the camera sees.</summary>
    Vector2 CursorToWorldPos(Vector2 cursor);

    /// <summary>Where the rectangle's pivot is, measured from the canvas's centre.</summary>
    Vector2 GetRtCanvasPos(Rectangle rt);

    /// <summary>The anchored position the rectangle would have directly on the canvas, with another anchor and pivot.</summary>
    Vector2 GetRtCanvasPos(Rectangle rt, Vector2 desiredAnchor, Vector2 desiredPivot);

    /// <summary>Takes a position from the canvas's bottom left corner, as <see cref="CursorToCanvasPos"/> gives it.</summary>
    bool IsCanvasPosInRt(Vector2 canvasPos, Rectangle rt);

    /// <summary>Measured from the canvas's centre.</summary>
    Vector2 WorldPosToCanvasPos(Vector2 world);

    /// <summary>Takes screen pixels, the space in which objects on the canvas report their world position.</summary>
    Vector2 CanvasPosToWorldPos(Vector2 pos);

    Box MainCanvasRect { get; }
}
