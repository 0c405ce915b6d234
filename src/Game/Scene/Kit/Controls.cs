namespace RedlineGarage;

/// <summary>The controls that more than one screen is made of. Each turns the object it is called on into that control.</summary>
internal static class Controls
{
    /// <summary>The button picture's dark lower edge, which its caption stays clear of.</summary>
    private const float BUTTON_LIP = 11;

    private const float NEEDLE_AT_REST = 205;
    private const float NEEDLE_AT_LIMIT = -25;

    extension(SceneObject node)
    {
        public UiButtonExt ChunkyButton(UiArt art, Color tint, string? caption = null, float fontSize = 56)
        {
            node.Show(art.Button, tint);
            if (caption is not null)
            {
                node.Face().Emboss(caption, Theme.Heading(fontSize));
            }

            return node.Add(new UiButtonExt(isClickAnim: true));
        }

        /// <summary>Green while it can be afforded, grey otherwise.</summary>
        public UiButtonExt BuyButton(UiArt art)
        {
            node.Show(art.Button, Theme.ButtonGreen);
            return node.Add(new UiButtonExt(isClickAnim: true, colors: (Theme.ButtonGreen, Theme.ButtonOff)));
        }

        /// <summary>The flat top of a chunky button.</summary>
        public SceneObject Face() => node.Fill("Face", left: 16, right: 16, bottom: BUTTON_LIP);

        /// <summary>An icon on a disc. The whole rectangle takes the press, so make it roomier than the disc.</summary>
        public UiButtonExt RoundButton(UiArt art, Picture icon, bool isMirrored = false)
        {
            node.Cover(Color.Clear);
            node.Child("Disc", 0, -2, 104, 108).Show(art.RoundButton);
            node.Child("Icon", 0, 0, 60, 60).Show(icon).Transform.LocalRotation = isMirrored ? 180 : 0;
            return node.Add(new UiButtonExt(isClickAnim: true));
        }

        /// <summary>An amount with a coin before it, kept centred as it grows.</summary>
        public UiMoneyRow MoneyRow(UiArt art, Font font, Color color)
        {
            node.Child("Coin", 0, 0, font.Size * 1.05f, font.Size * 1.05f).Show(art.Coin);
            var amount = node.Child("Amount", 0, 0, 100, font.Size).Emboss("0", font);
            amount.Color = color;
            var aligner = new UiHorizontalAligner(UiHorizontalAligner.EMode.Middle, space: font.Size / 4);
            return new UiMoneyRow(amount.Owner.Add(new UiTextSizer(isVertical: false)), node.Add(aligner));
        }

        /// <summary>The rev counter, 312 units across.</summary>
        public UiRpmItem Gauge(UiArt art)
        {
            node.Show(art.Gauge);
            var speed = node.Child("Speed", 0, -80, 190, 44).Write("", Theme.Heading(38));
            var revs = node.Child("Revs", 0, -116, 110, 30).Write("", Theme.Bold(24), Theme.TextSoft);
            var needle = node.Child("Needle", 0, 0, 126, 20).Show(art.Needle).Rectangle;
            needle.Pivot = Anchor.Left;
            node.Child("Hub", 0, 0, 76, 76).Show(art.Disc, Theme.PanelLight);
            var gear = node.Child("Gear", 0, 0, 60, 60).Write("", Theme.Bold(46));
            return node.Add(new UiRpmItem(needle, NEEDLE_AT_REST, NEEDLE_AT_LIMIT, gear, speed, revs));
        }
    }
}
