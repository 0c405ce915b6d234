namespace Staging;

/// <summary>The short, system-defined touches of feedback.</summary>
public enum EHapticEffect
{
    KeyTap,
    LongPress,
    HandleMove,
    KeyPress,
    KeyRelease,
    VirtualKey,
    ClockTick,
    ContextClick,
}

/// <summary>The device's vibration motor.</summary>
public interface IVibrator
{
    /// <summary>The player's system-wide touch-feedback setting.</summary>
    bool IsHapticFeedbackOn { get; }

    void PlayHaptic(EHapticEffect effect);

    void Pulse(long milliseconds);

    /// <summary>The amplitude runs from 1 to 255.</summary>
    void Pulse(long milliseconds, int amplitude);

    /// <summary>Milliseconds off and on in turn, repeated from an index; -1 plays the pattern once.</summary>
    void PlayPattern(long[] pattern, int repeatFrom);

    void Cancel();
}
