namespace Staging;

public enum EPointerAction
{
    Move,
    Press,
    Release,

    /// <summary>The press is over, but must not count as a click.</summary>
    Cancel,
}

/// <summary>Something the pointer did, at a position in screen pixels from the bottom left.</summary>
public readonly record struct PointerEvent(EPointerAction Action, Vector2 Position);
