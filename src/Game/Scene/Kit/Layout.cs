namespace RedlineGarage;

/// <summary>
/// The words the scene is written in. A child is given by its centre, measured from a point of its parent with Y up, and
/// by its size.
/// </summary>
internal static class Layout
{
    // On a tall phone the interface moves this far in from the edges, towards the car.
    private const float TALL_HEADER_DROP = 70;
    private const float TALL_FOOTER_LIFT = 110;

    extension(SceneObject node)
    {
        public SceneObject Child(string name, Vector2 anchor, float x, float y, float width, float height)
        {
            var child = SceneObject.WithRectangle(name, node);
            child.Rectangle.Pin(anchor, new Vector2(x, y), new Vector2(width, height)).Pivot = Anchor.Center;
            return child;
        }

        public SceneObject Child(string name, float x, float y, float width, float height) =>
            node.Child(name, Anchor.Center, x, y, width, height);

        public SceneObject Child(string name, Box place) =>
            node.Child(name, place.Center.X, place.Center.Y, place.Width, place.Height);

        /// <summary>A child as large as its parent, less the margins.</summary>
        public SceneObject Fill(string name, float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            SceneObject.WithRectangle(name, node).Rectangle.Stretch(left, top, right, bottom).Owner;

        /// <summary>A line across the top of the screen, below any notch, to hang things from.</summary>
        public SceneObject Header() => node.EdgeLine("Header", Anchor.Top, new ScreenScalerItemPosY(true, 0, -TALL_HEADER_DROP));

        /// <summary>A line across the bottom of the screen's safe area, to stand things on.</summary>
        public SceneObject Footer() =>
            node.EdgeLine("Footer", Anchor.Bottom, new ScreenScalerItemPosY(false, TALL_FOOTER_LIFT, 0));

        public SceneObject Inactive()
        {
            node.SetActive(false);
            return node;
        }

        /// <summary>Shows a picture: sliced if it has borders, otherwise as large as fits.</summary>
        public Image Show(Picture picture, Color? tint = null) => node.Add(new Image
        {
            Picture = picture,
            Color = tint ?? Color.White,
            Mode = picture.Border == default ? EImageMode.Fit : EImageMode.Sliced,
        });

        /// <summary>Plain colour that keeps presses from whatever lies beneath.</summary>
        public Image Cover(Color color) => node.Add(new Image { Color = color, CatchesPointer = true });

        /// <summary>Lines of text that shrink rather than leave their rectangle.</summary>
        public Label Write(string text, Font font, Color? color = null, Vector2? alignment = null) => node.Add(new Label
        {
            Text = text,
            Font = font,
            Color = color ?? Theme.Text,
            Alignment = alignment ?? Anchor.Center,
            Overflow = ETextOverflow.Shrink,
        });

        /// <summary>White text with a shadow, for bright grounds.</summary>
        public Label Emboss(string text, Font font)
        {
            var label = node.Write(text, font);
            label.Shadow = Theme.Shadow;
            return label;
        }

        public Label Paragraph(string text, Font font, Color? color = null, Vector2? alignment = null)
        {
            var label = node.Write(text, font, color, alignment);
            label.Overflow = ETextOverflow.Wrap;
            return label;
        }

        /// <summary>Gives a screen a canvas of its own, and returns the switch for it.</summary>
        public UiCanvasShower ScreenShower(UiScrollView[]? scrolls = null, ClipMask[]? masks = null) =>
            new([node.Add(new Canvas())], [node.Add(new Raycaster())], scrolls, masks);

        public UiCanvasShowerAnimated PanelShower() => new([node.Add(new Canvas())], [node.Add(new Raycaster())]);

        private SceneObject EdgeLine(string name, Vector2 edge, ScreenScalerItemPosY placement) =>
            node.Child(name, edge, 0, 0, Theme.ScreenSize.X, 0).Add(placement).Owner;
    }
}
