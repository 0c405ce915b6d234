namespace Staging;

/// <summary>
/// Layered pictures moved by bones, with the drawing's origin on its object. Animations play on numbered tracks, which add
/// up. It shows nothing until it wears a skin.
/// </summary>
public sealed class Skeleton(SkeletonData data) : Visual, IAnimated
{
    private const float FAINTEST_ALPHA = 1 / 255f;

    private readonly List<SkeletonTrack> _tracks = [];
    private readonly Pose _pose = new(data);
    private readonly Matrix3x2[] _boneMotions = new Matrix3x2[data.Bones.Length];
    private readonly Attachment?[] _attachments = new Attachment?[data.Slots.Length];
    private readonly Color[] _colors = [.. data.Slots.Select(_ => Color.White)];

    public SkeletonData Data { get; } = data;

    /// <summary>Speeds up or slows down every track, on top of the clock's own scale.</summary>
    public float TimeScale { get; set => field = MathF.Max(value, 0); } = 1;

    /// <summary>Shows the skin as it is now, with every slot white again. Wear it again after changing it.</summary>
    public void Wear(Skin skin)
    {
        for (var i = 0; i < _attachments.Length; i++)
        {
            _attachments[i] = skin.Find(Data.Slots[i].Name);
            _colors[i] = Color.White;
        }
    }

    public Picture? GetSlotPicture(string slot) => _attachments[Data.IndexOfSlot(slot)]?.Picture;

    public Color GetSlotColor(string slot) => _colors[Data.IndexOfSlot(slot)];

    public void SetSlotColor(string slot, Color color) => _colors[Data.IndexOfSlot(slot)] = color;

    /// <summary>Starts repeating an animation on a track at once. One that is looping there already carries on.</summary>
    public void Loop(int track, string animation, float? mix = null)
    {
        if (!IsPlaying(track, animation) || !_tracks[track].Loops)
        {
            Play(track, animation, loops: true, mix);
        }
    }

    /// <summary>Plays an animation from its start, fading out over the last <paramref name="mix"/> seconds.</summary>
    public void PlayOnce(int track, string animation, float? mix = null) => Play(track, animation, loops: false, mix);

    public bool IsPlaying(int track, string animation) =>
        track < _tracks.Count && ReferenceEquals(_tracks[track].Animation, Data.GetAnimation(animation));

    void IAnimated.Animate(float seconds)
    {
        foreach (var track in _tracks)
        {
            track.Advance(seconds * TimeScale);
        }
    }

    internal override void Draw(IPainter painter, in Matrix3x2 worldToScreen, Box visible)
    {
        PoseBones(Transform.LocalToWorld * worldToScreen);
        for (var i = 0; i < _attachments.Length; i++)
        {
            var slot = Data.Slots[i];
            var alpha = _colors[i].A * Math.Clamp(slot.Alpha + _pose[i, EPoseProperty.Alpha], 0, 1);
            ref readonly var toScreen = ref _boneMotions[slot.Bone];
            if (alpha >= FAINTEST_ALPHA && _attachments[i] is var (picture, area) && area.Transformed(toScreen).Overlaps(visible))
            {
                painter.DrawLoosePicture(picture, area, toScreen, _colors[i].WithAlpha(alpha));
            }
        }
    }

    private void Play(int track, string name, bool loops, float? mix)
    {
        var animation = Data.GetAnimation(name);
        while (_tracks.Count <= track)
        {
            _tracks.Add(new SkeletonTrack(Data));
        }

        _tracks[track].Play(animation, loops, mix ?? Data.DefaultMix);
    }

    private void PoseBones(in Matrix3x2 toScreen)
    {
        _pose.Clear();
        foreach (var track in _tracks)
        {
            _pose.Layer(track.Evaluate());
        }

        for (var i = 0; i < _boneMotions.Length; i++)
        {
            var parent = Data.Bones[i].Parent;
            _boneMotions[i] = _pose.MotionOf(i) * (parent < 0 ? toScreen : _boneMotions[parent]);
        }
    }
}
