/*
 * Checks where transforms, rectangles, canvases and grids end up, with expected numbers that can
 * be worked out by hand. Boxes are given as left, bottom, width and height with y pointing up.
 * Each test builds a small tree, changes something above or beside the object it looks at, and
 * compares the result within the tolerance of Near.
 */
namespace Staging.Tests;

public sealed class PlacementTests : StageTest
{
    [Fact]
    public void A_descendant_follows_every_change_above_it()
    {
        var root = new SceneObject("Root");
        var leaf = new SceneObject("Leaf", new SceneObject("Middle", root)).Transform;
        leaf.LocalPosition = new Vector2(10, 0);
        Near.Equal(new Vector2(10, 0), leaf.Position);

        root.Transform.LocalPosition = new Vector2(100, 0);
        root.Transform.LocalRotation = 90;
        root.Transform.LocalScale = new Vector2(2);
        // Scaled by 2, (10, 0) becomes (20, 0); turned by 90 degrees it is (0, 20), and the root
        // adds (100, 0).
        Near.Equal(new Vector2(100, 20), leaf.Position);

        leaf.Translate(new Vector2(10, 0));
        // Translate goes along the leaf's own turned axes in world units: 10 upwards in the world
        // is 5 along the local x axis, as the root doubles it.
        Near.Equal(new Vector2(15, 0), leaf.LocalPosition);

        leaf.Owner.SetParent(null);
        // Leaving the parent keeps the local position, so the leaf jumps in the world from (100,
        // 30).
        Near.Equal(new Vector2(15, 0), leaf.Position);
    }

    [Fact]
    public void Stretched_and_pinned_rectangles_follow_their_parents_size()
    {
        var parent = Make.Panel(Canvas, 100, 100, 400, 200);
        var stretched = SceneObject.WithRectangle("Stretched", parent).Rectangle.Stretch(10, 20, 30, 40);
        var pinned = SceneObject.WithRectangle("Pinned", stretched.Owner).Rectangle.Pin(Vector2.One, new(-5, -5), new(50, 20));
        // The margins are left, top, right and bottom: x is 100 + 10, y is 100 + 40, and the size
        // is 400 - 40 by 200 - 60.
        Near.Equal(new Box(110, 140, 360, 140), stretched.WorldBox);
        // The top right corner sits 5 inside that of the stretched box at (470, 280), so the left
        // edge is 470 - 5 - 50 = 415.
        Near.Equal(new Box(415, 255, 50, 20), pinned.WorldBox);

        parent.Rectangle.Width = 600;
        Near.Equal(new Box(615, 255, 50, 20), pinned.WorldBox);

        stretched.Size = new Vector2(100, 100);
        Near.Equal(new Vector2(100, 100), stretched.WorldBox.Size);
    }

    [Fact]
    public void A_canvas_covers_the_screen_at_no_less_than_its_reference_size()
    {
        var canvas = SceneObject.WithRectangle("Canvas").Add(new Canvas { ReferenceSize = new Vector2(540, 540) });
        // The screen of 1080 by 1920 is 2 and 3.56 times the reference; the smaller factor wins,
        // giving 540 by 960.
        Near.Equal(new Vector2(540, 960), canvas.Rectangle.Size);

        Stage.Screen.AllowsLandscape = true;
        Stage.Screen.Rotate(EOrientation.LandscapeLeft);
        Host.Step();

        Near.Equal(new Vector2(960, 540), canvas.Rectangle.Size);
        Near.Equal(Stage.Screen.Bounds, canvas.Rectangle.WorldBox);
    }

    [Fact]
    public void A_grid_wraps_its_active_children_into_rows()
    {
        var grid = Make.Panel(Canvas, 0, 0, 210, 500);
        grid.Add(new Grid { Spacing = new Vector2(10) });
        var cells = Enumerable.Range(0, 4).Select(i => SceneObject.WithRectangle("Cell", grid, isActive: i != 1)).ToArray();

        Host.Step();

        // Two cells of 100 and a gap of 10 just fill the width of 210. The inactive cell takes no
        // place, so this one is second in the top row and the next one wraps.
        Near.Equal(new Box(110, 400, 100, 100), cells[2].Rectangle.WorldBox);
        Near.Equal(new Box(0, 290, 100, 100), cells[3].Rectangle.WorldBox);
    }
}
