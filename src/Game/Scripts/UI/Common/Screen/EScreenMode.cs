namespace RedlineGarage;

/// <summary>How much of the display a screen claims.</summary>
public enum EScreenMode
{
    Simple,
    WithTopAndBotPanels,
    Fullscreen,
}
