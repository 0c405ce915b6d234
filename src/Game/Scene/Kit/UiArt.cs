/*
 * Loads the interface's pictures through the delegate given to the constructor, and holds them for
 * the screens, controls and hints to draw. GameContent passes a delegate that opens the path under
 * the content root and keeps the picture by full path. The property initializers run from top to
 * bottom while the object is built, so their order here is the order of the requests, which
 * ContentFolder.Pictures then reports.
 */
namespace RedlineGarage;

/// <summary>The interface's pictures. All are loaded up front, so that a missing one is found before the game starts.</summary>
internal sealed class UiArt(Func<string, Picture> load)
{
    /// <summary>The point of <see cref="Hand"/> that touches, as a pivot.</summary>
    public static Vector2 Fingertip { get; } = new(0.375f, 0.97f);

    /// <summary>
    /// Moving a property moves its picture in the list that a renderer prepares from, unless
    /// another content file has asked for that picture earlier.
    /// </summary>
    public Picture Splash { get; } = load("ui/splash.svg");
    public Picture Logo { get; } = load("ui/logo.svg");

    public Picture Button { get; } = load("ui/button.svg");
    public Picture RoundButton { get; } = load("ui/round-button.svg");
    public Picture Card { get; } = load("ui/card.svg");
    public Picture Plate { get; } = load("ui/plate.svg");
    public Picture Outline { get; } = load("ui/outline.svg");
    public Picture Well { get; } = load("ui/well.svg");
    public Picture Disc { get; } = load("ui/disc.svg");
    public Picture Ring { get; } = load("ui/ring.svg");
    public Picture Glow { get; } = load("ui/glow.svg");
    public Picture Chequers { get; } = load("ui/chequers.svg");
    public Picture Swatch { get; } = load("ui/swatch.svg");
    public Picture SwatchGloss { get; } = load("ui/swatch-gloss.svg");

    public Picture Gauge { get; } = load("ui/gauge.svg");
    public Picture Needle { get; } = load("ui/needle.svg");
    public Picture Heat { get; } = load("ui/heat.svg");
    public Picture Progress { get; } = load("ui/progress.svg");

    /// <summary>
    /// Each pip is a pair: "first" loads ui/pip-first-empty.svg, then ui/pip-first-filled.svg. An
    /// initializer cannot call an instance method, so Pip is static and is handed the delegate.
    /// </summary>
    public UiCarLvlItem.Sprites FirstPip { get; } = Pip(load, "first");
    public UiCarLvlItem.Sprites MiddlePip { get; } = Pip(load, "middle");
    public UiCarLvlItem.Sprites LastPip { get; } = Pip(load, "last");

    public Picture Coin { get; } = load("garage/coin.svg");
    public Picture Stamina { get; } = load("ui/stamina.svg");
    public Picture Power { get; } = load("ui/power.svg");
    public Picture Income { get; } = load("ui/income.svg");
    public Picture Cog { get; } = load("ui/cog.svg");
    public Picture Chevron { get; } = load("ui/chevron.svg");
    public Picture Check { get; } = load("ui/check.svg");
    public Picture Lock { get; } = load("ui/lock.svg");
    public Picture Sound { get; } = load("ui/sound.svg");
    public Picture Vibration { get; } = load("ui/vibration.svg");
    public Picture Flag { get; } = load("ui/flag.svg");
    public Picture CarMark { get; } = load("ui/car-mark.svg");
    /// <summary>
    /// Fingertip is measured on this drawing. Hints turns and shrinks the hand about that point, so
    /// a redrawn hand needs a new pivot.
    /// </summary>
    public Picture Hand { get; } = load("ui/hand.svg");
    public Picture Trophy { get; } = load("ui/trophy.svg");
    public Picture BrokenFlag { get; } = load("ui/broken-flag.svg");

    private static UiCarLvlItem.Sprites Pip(Func<string, Picture> load, string place) =>
        new(load($"ui/pip-{place}-empty.svg"), load($"ui/pip-{place}-filled.svg"));
}
