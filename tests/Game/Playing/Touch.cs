/*
 * Gives tests fixed screen points to tap, so they press controls by position as a player would.
 */
namespace RedlineGarage.Tests;

/// <summary>Where the controls are on the 1080 x 1920 screen, from its top left.</summary>
public static class Touch
{
    public static Vector2 Car { get; } = new(540, 880);
    public static Vector2 Tuning { get; } = new(250, 1775);
    public static Vector2 Race { get; } = new(765, 1775);
    public static Vector2 PreviousCar { get; } = new(70, 700);
    public static Vector2 NextCar { get; } = new(1010, 700);
    public static Vector2 Settings { get; } = new(990, 98);
    public static Vector2 Accept { get; } = new(540, 1300);
    public static Vector2 Collect { get; } = new(540, 1300);

    /// <summary>
    /// The buttons stand 342 apart, so upgrade values 0, 1 and 2 give x 198, 540 and 882.
    /// </summary>
    public static Vector2 Buy(EUpgradeType type) => new(198 + 342 * (int)type, 1585);
}
