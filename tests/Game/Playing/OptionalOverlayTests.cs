/*
 * Plays the garage to check the income hints and the finger panel, first as shipped and then
 * switched on by hand. The hints come alive through an extra feature given to StartWith, while the
 * finger panel is built afresh under the UI root and initialised by the test itself. Amounts
 * serves the tests of the hints and sees only labels that are being drawn, so one kept hidden for
 * reuse counts as gone.
 */
namespace RedlineGarage.Tests;

/// <summary>The two overlays that are in the scene but switched off in the shipped game.</summary>
public sealed class OptionalOverlayTests
{
    [Fact]
    public void As_shipped_no_amounts_float_and_the_cursor_is_the_systems()
    {
        using var game = new PlayedGame().Start();

        game.HoldCar(1);

        Assert.Empty(Amounts(game));
        Assert.True(game.Stage.Screen.IsCursorVisible);
        Assert.False(game.Ctx.Ui.GetPanel<UiCreativeFingerPanel>().Owner.IsActive);
    }

    [Fact]
    public void With_the_income_hints_each_payout_floats_up_from_every_anchor_and_its_labels_are_reused()
    {
        using var game = new PlayedGame().StartWith(new FeatureIncomeHints());
        var world = game.Ctx.World;

        game.Host.Press(Touch.Car);
        game.Host.RunUntil(() => Amounts(game).Count > 0);
        game.Host.Release(Touch.Car);
        var labels = Amounts(game);
        Assert.Equal(world.HintsTfs.Count, labels.Count);
        Assert.All(labels, label => Assert.Equal($"${(int)game.CarData.MsEarnPerTick}", label.Text));
        var anchors = world.HintsTfs.Select(anchor => world.Cam.ToScreen(anchor.Position)).ToList();
        // Pairs label and anchor by index, so the order of the hints must follow HintsTfs. The 10
        // pixels leave room for a label that has already started to rise.
        Assert.All(labels, (label, i) => Assert.InRange(Vector2.Distance(label.Transform.Position, anchors[i]), 0, 10));

        game.Host.Run(game.Ctx.Configs.Ux.IncomeHints.LifeTime * 0.9f);
        Assert.True(labels[0].Transform.Position.Y > anchors[0].Y + 50 && labels[0].Alpha < 0.5f);
        game.Host.RunUntil(() => Amounts(game).Count == 0, maxSeconds: 1);

        game.Host.Press(Touch.Car);
        game.Host.RunUntil(() => Amounts(game).Count > 0);
        game.Host.Release(Touch.Car);
        // The same labels in the same order show that the second payout made no new ones, and an
        // alpha of 1 shows that the fade of their first flight was undone.
        Assert.Equal(labels, Amounts(game));
        Assert.Equal(1, labels[0].Alpha);

        // The labels have life left here, so the change of screen itself must clear them.
        game.Click(Touch.Race);
        Assert.Empty(Amounts(game));
    }

    [Fact]
    public void A_finger_panel_that_is_switched_on_follows_the_pointer_and_dips_while_it_is_down()
    {
        using var game = new PlayedGame().Start();
        var root = game.Ctx.Ui.Owner;
        var panel = SceneObject.WithRectangle("Recording", root).Rectangle.Stretch().Owner;
        var finger = SceneObject.WithRectangle("Finger", panel).Rectangle;
        var shower = new UiCanvasShowerAnimated([]);
        panel.Add(new UiCreativeFingerPanel(shower, finger, root.Rectangle, isEnabled: true)).Init(game.Ctx);

        // The second point makes the finger move away from where the first press left it, and each
        // quarter of a second lets the dip or the return finish before the scale is read.
        foreach (var point in (Vector2[])[new(200, 600), Touch.Car])
        {
            game.Host.Press(point);
            game.Host.Run(0.25f);
            Assert.InRange(Vector2.Distance(point, game.Host.CenterOf(finger)), 0, 0.01f);
            Assert.Equal(0.82f, finger.LocalScale.X, tolerance: 0.001f);

            game.Host.Release(point);
            game.Host.Run(0.25f);
            Assert.Equal(1, finger.LocalScale.X, tolerance: 0.001f);
        }

        Assert.False(game.Stage.Screen.IsCursorVisible);
    }

    private static List<Label> Amounts(PlayedGame game) =>
        [.. game.Ctx.Ui.GetPanel<UiIncomeHintsOverlay>().Owner.FindAllBelow<Label>().Where(game.Stage.Canvases.IsShown)];
}
