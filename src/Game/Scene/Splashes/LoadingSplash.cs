/*
 * Builds the loading splash on a backdrop that the consent splash uses too, so a change to
 * Backdrop shows on both.
 */
namespace RedlineGarage;

/// <summary>The logo and a percentage. It is up from the very first frame.</summary>
internal static class LoadingSplash
{
    public static UiLoadingSplash Build(SceneObject root, UiArt art)
    {
        var splash = Backdrop(root.Fill("Loading"), art);
        splash.Child("Caption", 0, -120, 700, 50).Write("WARMING UP", Theme.Heading(40), Theme.TextSoft);
        return splash.Add(new UiLoadingSplash(splash.Child("Progress", 0, -220, 700, 110).Write("", Theme.Heading(96))));
    }

    /// <summary>
    /// Returns the object it was given, to allow chaining. The night cover goes in first, as the
    /// picture and logo must lie over it.
    /// </summary>
    public static SceneObject Backdrop(SceneObject splash, UiArt art)
    {
        splash.Cover(Theme.Night);
        splash.Child("Backdrop", 0, 0, art.Splash.Size.X, art.Splash.Size.Y).Show(art.Splash);
        splash.Child("Logo", 0, 400, 860, 420).Show(art.Logo);
        return splash;
    }
}
