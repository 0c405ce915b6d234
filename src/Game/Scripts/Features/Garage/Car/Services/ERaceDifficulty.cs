namespace RedlineGarage;

/// <summary>The shown car's prospects in its current race: a sure win, a matter of luck, or a sure loss.</summary>
public enum ERaceDifficulty
{
    Easy,
    Challenging,
    Impossible,
}
