namespace RedlineGarage;

/// <summary>What the hints remember between runs.</summary>
public sealed class ModelTutorial
{
    /// <summary>False while a newly unlocked car has not been visited.</summary>
    public bool IsNextCarClicked;
}
