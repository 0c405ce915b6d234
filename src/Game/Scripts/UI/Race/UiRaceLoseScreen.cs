namespace RedlineGarage;

/// <summary>The result of a lost race.</summary>
public sealed class UiRaceLoseScreen(UiCanvasShower shower, UiRaceResultScreen.Parts parts) : UiRaceResultScreen(shower, parts)
{
    public void Set(int msReward, float playerTime, float botTime) => SetGeneralInfo(msReward, playerTime, botTime);
}
