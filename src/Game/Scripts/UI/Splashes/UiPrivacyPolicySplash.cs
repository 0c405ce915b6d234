namespace RedlineGarage;

/// <summary>Asks once per installation for consent to the terms and the privacy policy. Its object starts inactive.</summary>
public sealed class UiPrivacyPolicySplash(UiButton termsButton, UiButton policyButton, UiButton confirmButton) : Component
{
    public const string URL_TERMS = "Documents/terms.txt";
    public const string URL_POLICY = "Documents/privacy.txt";
    public const string PP_KEY = "is_privacy_accepted";

    private readonly UiButton _termsButton = termsButton;
    private readonly UiButton _policyButton = policyButton;
    private readonly UiButton _confirmButton = confirmButton;
    private bool _isConfirmed;

    /// <summary>Completes when the player has consented, which is at once if they did so before.</summary>
    public async Task Show()
    {
        if (Stage.Prefs.GetInt(PP_KEY) == 1)
        {
            return;
        }

        _termsButton.UpdateOnClick(() => Stage.Platform.Opener.Open(URL_TERMS));
        _policyButton.UpdateOnClick(() => Stage.Platform.Opener.Open(URL_POLICY));
        _confirmButton.UpdateOnClick(() => _isConfirmed = true);

        _isConfirmed = false;
        Owner.SetActiveSafe(true);
        await Wait.Until(() => _isConfirmed);
        Owner.SetActiveSafe(false);
        Stage.Prefs.SetInt(PP_KEY, 1);
    }
}
