namespace Plix;

/// <summary>A named list of systems that belong together.</summary>
public abstract class PlixFeatureBase
{
    /// <summary>Read once per registration, so it may build new systems on every read.</summary>
    public abstract IPlixSystem[] Systems { get; }
}
