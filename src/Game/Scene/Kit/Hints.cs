namespace RedlineGarage;

/// <summary>
/// The tutorial's animated markers, none of which catches the pointer. A clip fades in, plays and ends rather than loops:
/// the hint then starts over, unless something more urgent has come up meanwhile.
/// </summary>
internal static class Hints
{
    private const float SECONDS = 3.6f;

    private static readonly Curve _fade = new((0, 0), (0.25f, 1), (SECONDS - 0.25f, 1), (SECONDS, 0));

    private static readonly Curve _tap =
        new((0, 0), (0.35f, 1), (0.5f, 1), (0.9f, 0)) { Ease = ECurveEase.Smooth, Wrap = ECurveWrap.Loop };

    private static readonly Curve _hold =
        new((0.2f, 0), (0.6f, 1), (SECONDS - 0.4f, 1), (SECONDS, 0)) { Ease = ECurveEase.Smooth };

    /// <summary>A frame around a button, and a hand that taps its corner, clear of the caption.</summary>
    public static void Tap(SceneObject marker, UiArt art, ETutorialId id, Box button)
    {
        var clip = Begin(marker, id);
        FadeWithTaps(clip, marker.Child("Frame", button.Grow(10)).Show(art.Outline, Theme.Gold));
        Hand(marker, art, clip, new Vector2(button.MaxX - button.Width / 7, button.Center.Y), _tap, angle: 25);
    }

    public static void TapRound(SceneObject marker, UiArt art, ETutorialId id, Box button, string caption)
    {
        var clip = Begin(marker, id);
        FadeWithTaps(clip, marker.Child("Frame", button).Show(art.Ring, Theme.Gold));
        Caption(marker.Child("Caption", button.X - 170, button.Center.Y + 50, 310, 88), art, clip, caption);
        Hand(marker, art, clip, button.Center + new Vector2(-8, -30), _tap, angle: -20);
    }

    /// <summary>A hand that presses and stays down while a ring fills.</summary>
    public static void Hold(SceneObject marker, UiArt art, ETutorialId id, string caption)
    {
        var clip = Begin(marker, id);
        FadeIn(clip, marker.Child("Disc", 0, 0, 190, 190).Show(art.Disc), opacity: 0.3f);
        var ring = marker.Child("Ring", 0, 0, 200, 200).Show(art.Ring, Theme.Gold);
        ring.Mode = EImageMode.FillRadial;
        FadeIn(clip, ring);
        clip.Channels.Add(new Curve((0.6f, 0), (SECONDS - 0.5f, 1)), amount => ring.FillAmount = amount);
        Caption(marker.Child("Caption", 0, 250, 660, 96), art, clip, caption);
        Hand(marker, art, clip, Vector2.Zero, _hold, angle: 20);
    }

    private static Clip Begin(SceneObject marker, ETutorialId id)
    {
        var clip = new Clip(id.ToString(), SECONDS);
        marker.Inactive().Add(new UiTutorialElem(id, marker.Add(new ClipPlayer(clip))));
        return clip;
    }

    private static void Hand(SceneObject marker, UiArt art, Clip clip, Vector2 target, Curve press, float angle)
    {
        var arm = marker.Child("Arm", target.X, target.Y, 0, 0);
        arm.Transform.LocalRotation = angle;
        var hand = arm.Child("Hand", 0, 0, 120, 150).Show(art.Hand);
        hand.Rectangle.Pivot = UiArt.Fingertip;
        FadeIn(clip, hand);
        clip.Channels.Add(press, down => hand.Rectangle.AnchoredPosition = new Vector2(0, -30 * (1 - down)));
        clip.Channels.Add(press, down => hand.Rectangle.LocalScale = new Vector2(1 - 0.12f * down));
    }

    private static void Caption(SceneObject plate, UiArt art, Clip clip, string text)
    {
        FadeIn(clip, plate.Show(art.Plate, Theme.Gold));
        FadeIn(clip, plate.Fill("Text", left: 24, right: 24).Write(text, Theme.Heading(46), Theme.Night));
    }

    private static void FadeIn(Clip clip, Graphic graphic, float opacity = 1) =>
        clip.Channels.Add(_fade, alpha => graphic.Alpha = alpha * opacity);

    // Channels apply in order, so the second dims what the first has set.
    private static void FadeWithTaps(Clip clip, Graphic graphic)
    {
        FadeIn(clip, graphic);
        clip.Channels.Add(_tap, down => graphic.Alpha *= 0.45f + 0.55f * down);
    }
}
