namespace RedlineGarage;

/// <summary>The palette and the type styles of the whole interface: night blue, one warm accent, slanted headings.</summary>
internal static class Theme
{
    /// <summary>The most a tablet shows between its bars.</summary>
    public const float WIDEST_VIEW = 1200;

    /// <summary>The screen the interface is drawn for. Taller and wider screens add room around it.</summary>
    public static Vector2 ScreenSize { get; } = new(1080, 1920);

    public static Color Night { get; } = Color.FromRgb(0x0D101A);
    public static Color Panel { get; } = Color.FromRgb(0x232A44);
    public static Color PanelLight { get; } = Color.FromRgb(0x39446E);
    public static Color Veil { get; } = Color.FromRgba(0x080A12CC);
    public static Color Shadow { get; } = Color.FromRgba(0x00000059);

    public static Color Text { get; } = Color.White;
    public static Color TextSoft { get; } = Color.FromRgb(0xA3ADCC);
    public static Color TextOnLight { get; } = Color.FromRgba(0x140E00D0);
    public static Color Monitor { get; } = Color.FromRgb(0x58E6C8);
    public static Color Gold { get; } = Color.FromRgb(0xFFC533);
    public static Color Good { get; } = Color.FromRgb(0x3DDC84);
    public static Color Bad { get; } = Color.FromRgb(0xFF8D8D);

    // Tints of the button picture, whose face is a light grey; they come out a little darker than they read here.
    public static Color ButtonGreen { get; } = Color.FromRgb(0x34D47E);
    public static Color ButtonBlue { get; } = Color.FromRgb(0x478BFF);
    public static Color ButtonOrange { get; } = Color.FromRgb(0xFFAA22);
    public static Color ButtonRed { get; } = Color.FromRgb(0xFF5560);
    public static Color ButtonOff { get; } = Color.FromRgb(0x444D72);
    public static Color ButtonIdle { get; } = Color.FromRgb(0x747FA8);

    public static Font Heading(float size) => new(size, EFontWeight.Bold, IsSlanted: true);

    public static Font Bold(float size) => new(size, EFontWeight.Bold);

    public static Font Body(float size) => new(size, EFontWeight.SemiBold);
}
