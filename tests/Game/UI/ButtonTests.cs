/*
 * Presses buttons on a test canvas and checks their scale, their look and the clicks that arrive.
 * Host.Press and Host.Release stand for the finger, and frames have to run between them for the
 * animation to show. Most tests build their button with AnimatedButton, whose handler counts into
 * _clicks.
 */
namespace RedlineGarage.Tests;

public sealed class ButtonTests : WidgetTest
{
    /// <summary>
    /// xUnit makes a new instance for every test, so the count starts at 0.
    /// </summary>
    private int _clicks;

    [Fact]
    public void A_held_button_shrinks_and_its_release_runs_the_latest_handler_once()
    {
        var button = AnimatedButton();
        // Replaces the handler from AnimatedButton. The final 10 shows that the new one ran once
        // and the old one, which would add 1, did not.
        button.UpdateOnClick(() => _clicks += 10);

        Host.Press(Middle);
        Host.Run(0.2f);
        // Held long enough to reach the smallest scale, 0.82. The click waits for the release.
        Assert.Equal((0.82f, 0, Color.White), (button.Transform.LocalScale.X, _clicks, button.Image.Color));

        Host.Release(Middle);
        Host.Run(0.2f);
        Assert.Equal((Vector2.One, 10), (button.Transform.LocalScale, _clicks));
    }

    [Fact]
    public void Clicks_of_any_length_move_smoothly_and_end_at_full_size()
    {
        // The whole way from 1 to 0.82 is 0.18. Spread over six frames that is 0.03 a frame, with
        // 0.001 to spare for rounding.
        const float LARGEST_STEP = 0.18f / 6 + 0.001f;
        var button = AnimatedButton();
        List<float> scales = [1];

        // Counted in frames. A hold of 0 presses and releases within one frame, and rests of 2 and
        // 1 let the next press come while the button may still be growing.
        foreach (var (held, rested) in new[] { (1, 10), (20, 10), (0, 10), (20, 2), (2, 1), (3, 10) })
        {
            Host.Press(Middle);
            scales.AddRange(Watch(() => button.Transform.LocalScale.X, held));
            Host.Release(Middle);
            var release = Watch(() => button.Transform.LocalScale.X, rested);
            // Sorting must change nothing, so the scale does not fall after a release. The last
            // scale before it is put in front to include the first step.
            Assert.Equal(release.Prepend(scales[^1]).Order(), release.Prepend(scales[^1]));
            scales.AddRange(release);
        }

        Assert.All(scales.Zip(scales.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, LARGEST_STEP));
        Assert.Equal((1, 6), (scales[^1], _clicks));
    }

    [Fact]
    public void The_finger_follows_the_pointer_and_grows_back_smoothly_whatever_its_first_click_was()
    {
        var finger = Place().Rectangle;
        Place().Add(new UiCreativeFingerPanel(new UiCanvasShowerAnimated([]), finger, Canvas.Rectangle, true)).Init(null!);
        // A first click with no frame run between its press and release, after which a long press
        // must still animate normally.
        Host.Click(Middle);
        Host.Run(0.2f);

        Host.Press(new Vector2(600, 300));
        Host.Run(0.2f);
        Host.Release(new Vector2(600, 300));
        var sizes = Watch(() => finger.LocalScale.X, frames: 10);

        // Measured from the middle of the canvas, with y growing upwards: 600 - 500 is 100 and 500
        // - 300 is 200.
        Assert.Equal(new Vector2(100, 200), finger.AnchoredPosition);
        // The first frame is still close to 0.82, so the finger does not jump back to full size.
        Assert.InRange(sizes[0], 0.82f, 0.86f);
        Assert.Equal(1, sizes[^1]);
    }

    [Fact]
    public void A_disabled_button_ignores_presses()
    {
        var button = AnimatedButton();
        // Counts into the same field as the click handler, so a 0 rules out both.
        button.EvPointerUp += () => _clicks++;
        button.SetEnabled(false);

        Host.Click(Middle);

        Assert.Equal((Vector2.One, 0), (button.Transform.LocalScale, _clicks));
    }

    [Fact]
    public void A_button_disabled_under_the_finger_grows_back_without_a_click()
    {
        var button = AnimatedButton();
        Host.Press(Middle);
        Host.Run(0.2f);

        // The finger is still down here, and the later release must not count as a click.
        button.SetEnabled(false);
        Host.Release(Middle);
        Host.Run(0.2f);

        Assert.Equal((Vector2.One, 0), (button.Transform.LocalScale, _clicks));
    }

    [Fact]
    public void Enabling_and_disabling_swap_the_picture_the_colour_and_the_objects()
    {
        var (lit, dull, on, off) = (WhitePicture(), WhitePicture(), Place(), Place());
        var button = PlaceButton(new UiButtonExt(false, (lit, dull), (Color.White, Color.Black), on, off));

        // Disabled first, so that the second half also proves the way back.
        button.SetEnabled(false);
        Assert.Equal((dull, Color.Black, false, true), (button.Image.Picture, button.Image.Color, on.IsActive, off.IsActive));

        button.SetEnabled(true);
        Assert.Equal((lit, Color.White, true, false), (button.Image.Picture, button.Image.Color, on.IsActive, off.IsActive));
    }

    [Fact]
    public void An_element_state_applies_each_rules_value_for_that_state()
    {
        var (button, tick, picture, material) = (AnimatedButton(), Place(), WhitePicture(), new Material(EShader.Flare));
        // The checks below read the second value of a rule for Selected and the third for Unable.
        var state = Place().Add(new UiElementState(
            new UiElementState.RuleGO(tick, false, true, false),
            new UiElementState.RuleImageSprite(button.Image, null, picture, null),
            new UiElementState.RuleButton(button, true, true, false),
            new UiElementState.RuleImageMaterial(button.Image, null, null, material)));
        (bool, Picture?, bool, Material?) Look() =>
            (tick.IsActive, button.Image.Picture, button.IsInteractable, button.Image.Material);

        state.Set(UiElementState.EState.Unable);
        Assert.Equal((false, null, false, material), Look());

        state.Set(UiElementState.EState.Selected);
        // The material from Unable must be gone again, since null is a value that the rule applies
        // too.
        Assert.Equal((true, picture, true, null), Look());
        Assert.Same(button, state.FindMainButton());
    }

    private UiButtonExt AnimatedButton()
    {
        var button = PlaceButton(new UiButtonExt(isClickAnim: true));
        button.UpdateOnClick(() => _clicks++);
        return button;
    }
}
