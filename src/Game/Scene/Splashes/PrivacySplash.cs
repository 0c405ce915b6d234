/*
 * Builds the consent splash: the loading backdrop with a card that holds a welcome text and three
 * buttons, which are handed to UiPrivacyPolicySplash. It starts inactive and has to be activated
 * to be seen.
 */
namespace RedlineGarage;

/// <summary>Asks a new player to accept the terms and the privacy policy.</summary>
internal static class PrivacySplash
{
    private const string WELCOME = "Before you start, please read and accept the terms of use and the privacy policy.";

    public static UiPrivacyPolicySplash Build(SceneObject root, UiArt art)
    {
        var splash = LoadingSplash.Backdrop(root.Fill("Consent").Inactive(), art);
        var card = splash.Child("Card", 0, -175, 880, 600);
        card.Show(art.Card);
        card.Child("Title", 0, 216, 760, 80).Write("WELCOME, DRIVER", Theme.Heading(64));
        card.Child("Text", 0, 114, 760, 100).Paragraph(WELCOME, Theme.Body(34), Theme.TextSoft);

        // The two upper buttons span x -380 to -10 and 10 to 380, so with their gap of 20 they
        // match the 760 of the accept button.
        return splash.Add(new UiPrivacyPolicySplash(
            card.Child("Terms", -195, -8, 370, 96).ChunkyButton(art, Theme.ButtonOff, "Terms of use", 36),
            card.Child("Policy", 195, -8, 370, 96).ChunkyButton(art, Theme.ButtonOff, "Privacy policy", 36),
            card.Child("Accept", 0, -165, 760, 160).ChunkyButton(art, Theme.ButtonOrange, "ACCEPT", 68)));
    }
}
