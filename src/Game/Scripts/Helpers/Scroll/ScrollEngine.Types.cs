namespace RedlineGarage;

public sealed partial class ScrollEngine
{
    /// <summary>The axes that scroll.</summary>
    [Flags]
    public enum EScrollDirection
    {
        Horizontal = 1,
        Vertical = 2,
    }

    /// <summary>What one axis is doing.</summary>
    public enum EState
    {
        Idle,
        Drag,

        /// <summary>Returning after a release beyond a bound.</summary>
        InertAfterDragInSpringArea,

        /// <summary>Coasting after a release within the bounds.</summary>
        InertAfterDrag,

        /// <summary>Braking after coasting past a bound.</summary>
        InertSpringSlowdown,

        InertSpringBack,
        ManualTarget,
    }

    /// <summary>How scrolling feels. Distances are canvas units; durations are seconds and must be positive.</summary>
    public sealed record Config
    {
        public EScrollDirection Direction { get; init; }

        /// <summary>Content positions run from 0 downwards, as in a row that scrolls to the left.</summary>
        public bool IsPosNegative { get; init; }

        /// <summary>The content moves against the finger.</summary>
        public bool IsInversed { get; init; }

        /// <summary>The finger's offset is taken from the content's position in every frame, like a joystick's.</summary>
        public bool IsRelative { get; init; }

        public float DragSensitivity { get; init; } = 1;
        public float InertiaAfterDragDuration { get; init; } = 1;
        public float InertiaAfterDragDistanceK { get; init; } = 1;

        /// <summary>How far beyond a bound the content may be pulled or carried.</summary>
        public float SpringDeltaMax { get; init; } = 200;

        public float SpringAfterDragDuration { get; init; } = 0.3f;
        public float SpringSlowdownDuration { get; init; } = 0.05f;
        public float SpringBackDuration { get; init; } = 0.3f;

        /// <summary>Coasting ends on a multiple of this; 0 leaves an axis free.</summary>
        public Vector2 SnapSize { get; init; }
    }

    /// <summary>An eased move along one axis, on scaled game time.</summary>
    public readonly record struct Inertia(Inertia.EType Type, float StartTime, float Duration, float StartPos, float EndPos)
    {
        public enum EType
        {
            OutExpo,
            InOutSin,
        }

        /// <summary>Where the move is now, and how far that is from <paramref name="pos"/>.</summary>
        public Result Move(float pos)
        {
            var progress = MathHelper.Clamp01((Stage.Current.Time.Now - StartTime) / Duration);
            var newPos = Type == EType.InOutSin
                ? EaseHelper.InOutSin(progress, StartPos, EndPos)
                : EaseHelper.OutExpo(progress, StartPos, EndPos);
            return new Result(newPos, newPos - pos, progress);
        }

        public readonly record struct Result(float NewPos, float DeltaPos, float Progress);
    }

    /// <summary>The bounds of one axis, both included.</summary>
    public readonly record struct MinMax(float Min, float Max)
    {
        public float Clamp(float val) => Math.Clamp(val, Min, Max);

        /// <summary>The nearest whole number of steps from <see cref="Min"/>. Without a step, the value as it is.</summary>
        public float SnappedClamp(float val, float step) => step <= 0 ? val : Clamp(MathF.Round((val - Min) / step) * step + Min);

        public bool IsInside(float val) => val >= Min && val <= Max;

        public bool IsOutside(float val) => val < Min || val > Max;
    }
}
