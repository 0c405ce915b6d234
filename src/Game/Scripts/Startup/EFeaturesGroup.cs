namespace RedlineGarage;

/// <summary>The game's two modes, of which one runs at a time.</summary>
public enum EFeaturesGroup
{
    /// <summary>The garage.</summary>
    Main,

    Race,
}
