using PlixEditor.Attributes;

namespace RedlineGarage;

/// <summary>Presentation and feel. Times are seconds.</summary>
public sealed class ConfigUx
{
    [field: NoFoldout] public required ConfigUxRace Race { get; init; }
    [field: NoFoldout] public required ConfigUxRpm Rpm { get; init; }
    [field: NoFoldout] public required ConfigIncomeHints IncomeHints { get; init; }
    [field: NoFoldout] public required ConfigUxSound Sound { get; init; }
    [field: NoFoldout] public required ConfigUxTutorial Tutorial { get; init; }

    /// <summary>The pacing of a race's end.</summary>
    public sealed class ConfigUxRace
    {
        public required float WinLoseScreenShowDelay { get; init; }
    }

    /// <summary>
    /// The rev gauge. In the garage its curves are read at <see cref="CarData.CurrRpmRatio"/>, the "bottom" ones below 0;
    /// in a race the rise curves are read at the share of the race that has passed.
    /// </summary>
    public sealed class ConfigUxRpm
    {
        public required float VibrationInterval { get; init; }
        public required float RiseTime { get; init; }
        public required float DropTime { get; init; }
        public required Curve PointerRiseCurve { get; init; }
        public Curve PointerDropCurve { get; init; } = new();
        public required Curve PointerBottomCurve { get; init; }
        public required Curve GearRiseCurve { get; init; }
        public required Curve GearDropCurve { get; init; }
        public required Curve SpeedRiseCurve { get; init; }
        public required Curve SpeedDropCurve { get; init; }
        public required Curve RpmRiseCurve { get; init; }
        public required Curve RpmDropCurve { get; init; }
        public required Curve RpmBottomCurve { get; init; }
        public required int FirstRecordSpeed { get; init; }
        public required int SecondRecordSpeed { get; init; }
    }

    /// <summary>The floating income texts. The curves run from 0 to 1 over a text's life.</summary>
    public sealed class ConfigIncomeHints
    {
        public required Curve PixelOffsetXCurve { get; init; }
        public required Curve PixelOffsetYCurve { get; init; }
        public required Curve SizeCurve { get; init; }
        public required Curve AlphaCurve { get; init; }
        public required float LifeTime { get; init; }
        public float StartToShowScaleTime { get; init; } = 1;
        public float OnScreenTime { get; init; } = 1;
        public float FadeAwayTime { get; init; } = 1;
        public float StartScale { get; init; } = 1;
        public float ShowScale { get; init; } = 1;
        public Vector2 FlyAwayOffsetPixels { get; init; }
    }

    /// <summary>The game's sounds. Of two entries for one type, the first counts.</summary>
    public sealed class ConfigUxSound
    {
        public required float MinEngineVolume { get; init; }
        public required float MaxEngineVolume { get; init; }
        public required IReadOnlyList<ConfigSoundClip> Clips { get; init; }
    }

    /// <summary>The takes of one sound, of which each play picks one.</summary>
    public sealed class ConfigSoundClip
    {
        public required SoundAgent.ESoundType Type { get; init; }
        public required IReadOnlyList<AudioClip> Clips { get; init; }
        public required float Volume { get; init; }
    }

    /// <summary>How long the player must be idle before each hint shows.</summary>
    public sealed class ConfigUxTutorial
    {
        public required float IncomeTapHoldDelay { get; init; }
        public required float UpgradeTapDelay { get; init; }
        public required float TuningTapDelay { get; init; }
        public required float RaceTapDelay { get; init; }
        public required float NextCarTapDelay { get; init; }
    }
}
