/*
 * Shows the shared result figures and, when the win brings a car, its picture. The Set overload
 * that the caller picks decides whether the car group appears. Both write their contents first and
 * end in LayOut, which fits the panel to them.
 */
namespace RedlineGarage;

/// <summary>The result of a won race, with the car that it unlocks, if any.</summary>
public sealed class UiRaceWinScreen(
    UiCanvasShower shower,
    UiRaceResultScreen.Parts parts,
    UiVerticalAligner panelAligner,
    UiTextSizer playerTimeTextSizer,
    SceneObject carGroup,
    Image carIcon) : UiRaceResultScreen(shower, parts)
{
    private readonly UiVerticalAligner _panelAligner = panelAligner;
    private readonly UiTextSizer _playerTimeTextSizer = playerTimeTextSizer;
    private readonly SceneObject _carGroup = carGroup;
    private readonly Image _carIcon = carIcon;

    public void Set(int msReward, float playerTime, float botTime)
    {
        SetGeneralInfo(msReward, playerTime, botTime);
        LayOut(withNewCar: false);
    }

    public void Set(int msReward, float playerTime, float botTime, int newCarIndex, ConfigCar configNewCar)
    {
        SetGeneralInfo(msReward, playerTime, botTime);
        _carIcon.Picture = configNewCar.CarIcon;
        LayOut(withNewCar: true);
    }

    /// <summary>
    /// The aligner goes last so that it works with the resized text and with the car group already
    /// shown or hidden.
    /// </summary>
    private void LayOut(bool withNewCar)
    {
        _playerTimeTextSizer.Resize();
        _carGroup.SetActiveSafe(withNewCar);
        _panelAligner.Align();
    }
}
